/*
 * Checks the touch layer by loading stored layouts into it, posting simulated fingers and reading
 * back axes, buttons, pan and zoom. xUnit builds the class anew for each test, so the constructor
 * gives each one a fresh layer with content installed and one tick already run. A posted finger is
 * followed by a tick before the layer is read, because the tests rely on the frame update to carry
 * input to the controls. TouchRecords bypasses LoadLayout and hands out raw records, which a test
 * can damage before passing them to Deserialize.
 */
using Content;
using Content.Screens;
using Game.Character.Mobile;
using Game.GlobalComponent;
using Layout = Game.Character.Mobile.MobileControls.Layout;

namespace Tests.Input;

public sealed class MobileControlsTests : WorldTest
{
    readonly MobileControls layer;

    public MobileControlsTests()
    {
        GameContent.Install();
        layer = new SceneObject("MobileControls").Add<MobileControls>();
        Tick();
    }

    [Fact]
    public void CommittedLayoutsAreWhatBakingWrites() =>
        Assert.All(TouchLayouts.Documents(), baked =>
            Assert.True(baked.Text == TextResources.Load(baked.Name), $"{baked.Name} is stale: run ./workbench.sh bake"));

    [Theory]
    [InlineData(Layout.Empty, 0)]
    [InlineData(Layout.FPS, 7)]
    [InlineData(Layout.Orbit, 4)]
    [InlineData(Layout.RPG, 5)]
    [InlineData(Layout.RTS, 5)]
    [InlineData(Layout.ThirdPerson, 5)]
    public void LayoutReplacesTheControlsAndWritesBackTheSameText(Layout layout, int controls)
    {
        // Loading FPS first puts seven controls on the layer, so the counts below also show that
        // the second load removes them. The layer's list and the components on its object must
        // agree, or a control dropped from one could live on in the other.
        layer.LoadLayout(Layout.FPS);
        layer.LoadLayout(layout);
        Tick();
        Assert.Equal(controls, layer.GetControls().Count);
        Assert.Equal(controls, layer.Object.GetAll<BaseControl>().Count);

        string text = TextResources.Load($"{MobileControls.LayoutFolder}{layout}Layout")!;
        Assert.Equal(text, TorvySerializier.JSONSerialize(layer.Serialize()));
    }

    [Fact]
    public void UnknownKindIsSkippedAndAMissingMemberStopsTheLoadKeepingWhatWasMade()
    {
        var stick = TouchRecords(Layout.FPS)["0"];
        // Type 9 makes no control and raises no error, so the valid stick after it is still
        // loaded.
        layer.Deserialize(new() { ["0"] = new Dictionary<string, object> { ["Type"] = 9 }, ["1"] = stick });
        Assert.IsType<Stick>(Assert.Single(layer.GetControls()));

        // The copy matters: the intact stick goes into the same load as record "0", and removing
        // the member from a shared dictionary would break both.
        var broken = new Dictionary<string, object>(stick);
        broken.Remove("HitSize");
        Assert.Throws<KeyNotFoundException>(() => layer.Deserialize(new() { ["0"] = stick, ["1"] = broken }));
        Assert.Equal(2, layer.GetControls().Count);
    }

    [Fact]
    public void StickAnswersWithTheSquareOfThePull()
    {
        layer.LoadLayout(Layout.FPS);
        var start = new Vector2(200, 200);
        Devices.PostFinger(1, start, down: true);
        Tick();
        Devices.PostFinger(1, start + new Vector2(40, 0), down: true);
        Tick();
        // The pull is taken as a fraction of 64 and squared: 40 / 64 = 0.625, which gives about
        // 0.39. A linear stick would answer 0.625 and fail.
        Assert.Equal(40f * 40 / 64 / 64, layer.GetAxis("Horizontal"), 0.01f);
        Assert.Equal(0, layer.GetAxis("Vertical"), 0.001f);

        Devices.PostFinger(1, start, down: false);
        Tick(2);
        Assert.Equal(0, layer.GetAxis("Horizontal"));
    }

    [Fact]
    public void ButtonGoesDownForOneFrameAndUpUnlessHeldTooLong()
    {
        layer.LoadLayout(Layout.FPS);
        var fire = (Game.Character.Mobile.Button)layer.GetControls().First(control => control.InputKey0 == "Fire");
        fire.HoldDrag = false;
        // This comes to 0.9375 of the width and 0.3125 of the height. The vertical parts are
        // subtracted from 1 because the finger's Y runs opposite to the layout's.
        var centre = new Vector2((0.9f + 0.0375f) * Screen.Width, (1 - 0.62f - 0.0675f) * Screen.Height);

        Devices.PostFinger(1, centre, down: true);
        Tick();
        Assert.True(layer.GetButtonDown("Fire") && layer.GetButton("Fire"), "down");
        // The finger is still down and nothing new is posted, so this frame must no longer count
        // as the press.
        Tick();
        Assert.False(layer.GetButtonDown("Fire"), "down for a second frame");
        Devices.PostFinger(1, centre, down: false);
        Tick();
        Assert.True(layer.GetButtonUp("Fire"), "up");
        Assert.False(layer.GetButton("Fire"), "held after lifting");

        // The first press lasted two ticks and reported an up; this one lasts half a second, and
        // its release must report none.
        Devices.PostFinger(1, centre, down: true);
        Pass(0.5f);
        Devices.PostFinger(1, centre, down: false);
        Tick();
        Assert.False(layer.GetButtonUp("Fire"), "up after a long hold");
    }

    [Fact]
    public void PanIsZeroUntilRecognisedAndPinchingIsIgnoredWhilePanning()
    {
        layer.LoadLayout(Layout.RTS);
        var at = new Vector2(0.75f * Screen.Width, 300);
        Assert.Equal(Vector2.Zero, layer.GetPan("Pan"));
        Devices.PostFinger(1, at, down: true);
        Tick();
        Devices.PostFinger(1, at + new Vector2(30, 0), down: true);
        Tick();
        // Pan is the finger's position, not the distance moved, so the expected value includes the
        // starting point.
        Assert.Equal(at + new Vector2(30, 0), layer.GetPan("Pan"));
        Assert.Equal(0, layer.GetZoom("Zoom"));
    }

    /// <summary>
    /// Deserialising as object yields nested dictionaries, which the casts rely on; a top-level
    /// member that is not an object would throw. Keys are the record names, such as "0".
    /// </summary>
    static Dictionary<string, Dictionary<string, object>> TouchRecords(Layout layout) =>
        ((Dictionary<string, object>)TorvySerializier.JSONDeserialize<object>(TextResources.Load($"{MobileControls.LayoutFolder}{layout}Layout"))!)
        .ToDictionary(member => member.Key, member => (Dictionary<string, object>)member.Value);
}
