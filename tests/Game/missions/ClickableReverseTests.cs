/*
 * Checks that an overlay carrying ClickableReverse passes pointer events on to the control beneath
 * it. The constructor places a counting widget at the centre and lays the overlay above it. The
 * tests then press, slide or hide the overlay and compare the counters, which keep adding up
 * within one test.
 */
using Game.Training;
using Tests.Interface;

namespace Tests.Missions;

public sealed class ClickableReverseTests : InterfaceTest
{
    readonly Recorder beneath;
    readonly Element overlay;

    public ClickableReverseTests()
    {
        beneath = Root.Child("Control", new Recorder());
        (beneath.Element.AnchorMin, beneath.Element.AnchorMax, beneath.Element.Extent) = (new(0.5f), new(0.5f), new(200));
        // Added after the control, so it lies above it and meets the pointer first.
        overlay = Root.Child("Overlay");
        overlay.Add(new ClickableReverse());
    }

    Vector2 OnControl => beneath.Element.ScreenRect.Centre;

    [Fact]
    public void APressThroughTheOverlayWorksTheControlAndSlidingOffStillLetsGo()
    {
        Tick();
        Drag(OnControl, OnControl);
        Assert.Equal((1, 1, 1), (beneath.Downs, beneath.Ups, beneath.Clicks));

        Drag(OnControl, OnControl + new Vector2(600, 0));
        // The release is 600 from the centre of a control 200 wide, so the second gesture adds a
        // down and an up but no click.
        Assert.Equal((2, 2, 1), (beneath.Downs, beneath.Ups, beneath.Clicks));
    }

    [Fact]
    public void HidingTheOverlayInTheMiddleOfADragEndsIt()
    {
        Tick();
        MoveTo(OnControl);
        SetButton(true);
        MoveTo(OnControl + new Vector2(30, 0));
        MoveTo(OnControl + new Vector2(60, 0));
        // The move before the press does not count; the two after it are the two drags.
        Assert.Equal((1, 2, 0), (beneath.Downs, beneath.Drags, beneath.EndDrags));

        overlay.SetVisible(false);
        // The button is still held and no tick has run, so hiding the overlay must itself send the
        // up and the end of the drag at once.
        Assert.Equal((1, 1), (beneath.Ups, beneath.EndDrags));
        SetButton(false);
    }

    sealed class Recorder : Widget, IPointerDown, IPointerUp, IPointerClick, IPointerDrag, IPointerEndDrag
    {
        public int Downs, Ups, Clicks, Drags, EndDrags;

        public void OnPointerDown(Pointer pointer) => Downs++;

        public void OnPointerUp(Pointer pointer) => Ups++;

        public void OnPointerClick(Pointer pointer) => Clicks++;

        public void OnDrag(Pointer pointer) => Drags++;

        public void OnEndDrag(Pointer pointer) => EndDrags++;
    }
}
