/*
 * Posts mouse, touch and key input and checks which widget reacts to it. Posted input is handled
 * in a tick, so tests post, tick, and then compare either what a Pad heard or the number of clicks
 * that button callbacks counted. A Pad notes each pointer call with the pointer's id: fingers keep
 * the id they were posted with, and the mouse is -1. xUnit makes a new instance for each case, so
 * the count starts at zero.
 */
using Content.Screens;

namespace Tests.Interface;

public class PointerTests : InterfaceTest
{
    int clicks;

    [Fact]
    public void EachFingerStaysWithWhatItPressed()
    {
        // The two pads split the window at x 960, left and right.
        var left = Root.Child("Left", new Pad()).Between(Anchor.BottomLeft, Anchor.Top);
        var right = Root.Child("Right", new Pad()).Between(Anchor.Bottom, Anchor.TopRight);
        Tick();
        Devices.PostFinger(1, new(100, 100), true);
        Devices.PostFinger(2, new(1500, 100), true);
        Tick();
        // Finger 1 slides onto the right pad, yet its drag, release and end still go to the left
        // one, without a click. Finger 2 moves by only 2 pixels, which still counts as a click and
        // not as a drag.
        Devices.PostFinger(1, new(1600, 100), true);
        Devices.PostFinger(2, new(1502, 100), false);
        Tick();
        Devices.PostFinger(1, new(1600, 100), false);
        Tick();

        Assert.Equal(["down 1", "drag 1", "up 1", "end 1"], left.Heard);
        Assert.Equal(["down 2", "up 2", "click 2"], right.Heard);
    }

    [Fact]
    public void CapturingTheMouseReleasesWithoutAClickAndSilencesIt()
    {
        var pad = Root.Child("Pad", new Pad());
        MoveTo(new(100, 100));
        SetButton(true);
        // Capturing during a press gives the pad its release but no click, and the whole click
        // that follows is not heard at all.
        Devices.IsMouseCaptured = true;
        SetButton(false);
        Click(pad);

        Assert.Equal(["down -1", "up -1"], pad.Heard);
    }

    [Theory]
    [InlineData("a label on top", 1)]
    [InlineData("a lower canvas", 1)]
    [InlineData("a faded scrim", 1)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a later sibling", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("its own lock", 0)]
    [InlineData("a clip", 0)]
    public void AClickIsStoppedOnlyByWhatShouldStopIt(string obstacle, int expected)
    {
        var holder = Root.Child("Holder").At(Anchor.Centre).Sized(10);
        // The button's centre is 300 units to the side of a holder only 10 wide, so a clip on the
        // holder cuts it off.
        var button = holder.PrimaryButton("Play", () => clicks++).CentredAt(Anchor.Centre, 300);
        // Each arm runs for its effect and the result is dropped. The last arm serves "its own
        // lock", and its cast to object gives the arms a common type.
        _ = obstacle switch
        {
            "a label on top" => Root.Label("Tip"),
            "a lower canvas" => Canvas.Create("Lower", -1).Scrim(),
            "a faded scrim" => Root.Scrim().Add(new AlphaGroup { Alpha = 0 }),
            "a higher canvas" => Canvas.Create("Higher", 1).Scrim(),
            "a later sibling" => Root.Scrim(),
            "a locked group" => holder.Add(new AlphaGroup { Interactable = false }),
            "a clip" => holder.Add(new Clip()),
            _ => (object)(button.Interactable = false),
        };
        // Every case is clicked with time stopped, so buttons must also work while the game is
        // paused.
        Time.Scale = 0;
        Click(button);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void DraggingAListByItsButtonScrollsAndDoesNotClick()
    {
        var list = Root.ScrollList().At(Anchor.BottomLeft).Sized(400, 300);
        for (int i = 0; i < 10; i++)
            list.Content.SecondaryButton("Entry", () => clicks++);
        // The press begins on a button, but 50 pixels of movement make it a scroll of the list
        // instead of a click.
        Drag(new(100, 230), new(100, 280));

        Assert.Equal(0, clicks);
        Assert.True(list.Offset >= 50);
    }

    [Fact]
    public void AButtonMayDestroyItsOwnCanvas()
    {
        // The canvas goes while its own click is being handled; the mouse move after it must cope
        // with a pointer whose target is gone.
        Click(Root.PrimaryButton("Quit", Root.Object.DestroyNow));
        MoveTo(default);

        Assert.Empty(WidgetFinder.Visible());
    }

    [Fact]
    public void ValuesNotifyOnlyOfRealChanges()
    {
        List<string> heard = [];
        var column = Root.Column().At(Anchor.Centre).Sized(600, 0);
        var slider = column.Slider(150, 650, value => heard.Add($"slider {value}"));
        var toggle = column.Toggle(onClick: on => heard.Add($"clicked {on}"));
        toggle.Changed += on => heard.Add($"toggle {on}");
        var choice = column.Segments(["Low", "High"], index => heard.Add($"choice {index}"));

        // 100 is below the range and is held at 150, where the slider already stands. The
        // assignments after it repeat a value that was just set silently, and the click picks the
        // option already chosen, so nothing is heard.
        slider.Value = 100;
        slider.SetSilently(400);
        slider.Value = 400;
        toggle.SetSilently(true);
        toggle.IsOn = true;
        choice.SetSilently(0);
        Click(choice.Options[0]);
        Assert.Empty(heard);

        // The middle of 150 to 650 is 400, the current value, so the press itself changes nothing
        // and only the move to the far end is heard.
        Drag(slider.Element.ScreenRect.Centre, new(1900, 0));
        Click(toggle);
        // Set from code, the toggle raises Changed but not onClick, while the click before it
        // raised Changed first and then onClick.
        toggle.IsOn = true;
        Click(choice.Options[1]);
        Assert.Equal(["slider 650", "toggle False", "clicked False", "toggle True", "choice 1"], heard);
        Assert.False(choice.Options[0].IsOn);
    }

    [Fact]
    public void TheOverlayTakesClicksAndTypingFromTheCanvasBeneath()
    {
        var pad = Root.Child("Pad", new Pad());
        var form = Root.Add(new Form());
        // The overlay measures from the top, so y 1070 is 10 down, in the text field, and y 1040
        // further on is 40 down, in the button.
        Drag(new(50, 1070), new(50, 1070));
        Devices.Post(Key.Minus, true);
        Tick();
        Devices.Post(Key.Digit0, true);
        // The key stays down for three ticks and must still be typed only once.
        Tick(3);
        Drag(new(50, 1040), new(50, 1040));
        // Pressing the button took the typing away from the field, so this key adds nothing.
        Devices.Post(Key.A, true);
        Tick();

        Assert.Equal(("-0", 1), (form.Text, form.Presses));
        Assert.Empty(pad.Heard);
    }

    sealed class Form : Component
    {
        public string Text = "";
        public int Presses;

        protected override void OnOverlay()
        {
            // The field returns the edited text, which must be stored and passed in again or the
            // typing would be lost.
            Text = Overlay.TextField(new(0, 0, 100, 20), Text);
            Presses += Overlay.Button(new(0, 30, 100, 20), "Go") ? 1 : 0;
        }
    }

    sealed class Pad : Widget, IPointerDown, IPointerUp, IPointerClick, IPointerDrag, IPointerEndDrag
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(Pointer pointer) => Heard.Add($"down {pointer.Id}");

        public void OnPointerUp(Pointer pointer) => Heard.Add($"up {pointer.Id}");

        public void OnPointerClick(Pointer pointer) => Heard.Add($"click {pointer.Id}");

        public void OnDrag(Pointer pointer) => Heard.Add($"drag {pointer.Id}");

        public void OnEndDrag(Pointer pointer) => Heard.Add($"end {pointer.Id}");
    }
}
