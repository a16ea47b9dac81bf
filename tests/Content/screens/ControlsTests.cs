/*
 * Feeds touch, mouse, keyboard and gamepad events to the game's control panels and checks the axes
 * and buttons that Controls then reports. The constructor installs the content and the key table,
 * then builds the panels that the tests act on. A test posts raw events to Devices, runs frames
 * with Tick so that they are taken up, and reads Controls afterwards. xUnit makes a new instance
 * for each test case, and Dispose closes it by failing on any logged error.
 */
using Content;
using Content.Screens;
using Desktop;
using Game;
using Game.Touch;
using Game.Vehicle;
using Tests.Interface;

namespace Tests.Screens;

/// <summary>The authored panels, with the real table of keys feeding them.</summary>
public sealed class ControlsTests : InterfaceTest
{
    static readonly Vector2 OnStick = new(300, 300), OnLookPad = new(1000, 700);

    readonly ControlsScreen controls;
    readonly Element hud, root;

    public ControlsTests()
    {
        GameContent.Install();
        ControlTable.Install();
        // The panels are put together under a hidden parent and shown only once the screen is
        // complete; two frames then run before a test reads anything.
        hud = Root.Child("Game").Hidden();
        controls = new(root = hud.Child("Controls"));
        hud.SetVisible(true);
        Tick(2);
    }

    public override void Dispose()
    {
        Assert.DoesNotContain(Logged, line => line.StartsWith("error:", StringComparison.Ordinal));
        base.Dispose();
    }

    [Fact]
    public void ThreeFingersMoveLookAndJumpAtOnce()
    {
        Touch((1, OnStick), (2, OnLookPad), (3, CentreOf("JumpButton")));
        // The first call only sets the fingers down. The axes come from this movement: 200 pixels
        // up drives the stick to its full 1, and 96 pixels right turns the look axis by 0.05.
        Touch((1, OnStick + new Vector2(0, 200)), (2, OnLookPad + new Vector2(96, 0)));
        Assert.Equal((1, 0.05f, true), (Controls.GetAxis("Vertical"), Controls.GetAxis("Horizontal_R"), Controls.GetButton("Jump")));

        // Only the jump finger lifts. The stick finger stays where it was and still gives 1, while
        // the look axis drops to 0 because it reports movement, not position.
        Devices.PostFinger(3, default, down: false);
        Tick();
        Assert.Equal((1, 0, false), (Controls.GetAxis("Vertical"), Controls.GetAxis("Horizontal_R"), Controls.GetButton("Jump")));
    }

    [Fact]
    public void TheAimButtonTakesTheLookAxesAndGivesThemBack()
    {
        var button = CentreOf("AimButton");
        Touch((1, button));
        Touch((1, button + new Vector2(-96, 0)));
        Assert.Equal((-0.05f, true, true), (Controls.GetAxis("Horizontal_R"), Controls.GetButton("Aim"), Controls.GetButton("Fire")));
        // No finger moves in this frame, yet a tenth of the last look value remains while aiming:
        // -0.05 becomes -0.005.
        Tick();
        Assert.Equal(-0.005f, Controls.GetAxis("Horizontal_R"), 1e-5f);

        // Switching the sub-panel away and back with the finger still down must release Aim and
        // Fire, and leave the ordinary look pad running again.
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Tick();
        Assert.Equal((0, false, false), (Controls.GetAxis("Horizontal_R"), Controls.GetButton("Aim"), Controls.GetButton("Fire")));
        Assert.True(controls.OnFoot.Panel.Object.GetInChildren<TouchPad>()!.IsRunning);
    }

    [Fact]
    public void ALookPadThatMissedItsReleaseDoesNotFollowTheMouse()
    {
        Press(Key.Tab);
        MoveTo(OnLookPad);
        SetButton(true);
        // The button goes up while the panels are hidden, so the pad gets no release. Shown again,
        // it must not take the 200-pixel move below for a drag.
        hud.SetVisible(false);
        SetButton(false);
        hud.SetVisible(true);
        MoveTo(OnLookPad + new Vector2(200, 0));
        Assert.Equal(0, Controls.GetAxis("Horizontal_R"));
    }

    [Fact]
    public void TheMouseLooksAndFiresOnlyWhileCaptured()
    {
        Assert.Equal((0.05f, true), MoveAndClick());
        // Tab lets go of the captured mouse, so the same move and click that gave 0.05 and Fire
        // now give 0 and nothing.
        Press(Key.Tab);
        Assert.Equal((0, false), MoveAndClick());

        static (float, bool) MoveAndClick()
        {
            Devices.PostMouseMove(OnLookPad, new(96, 0));
            SetButton(true);
            var seen = (Controls.GetAxis("Horizontal_R"), Controls.GetButton("Fire"));
            SetButton(false);
            return seen;
        }
    }

    [Fact]
    public void AKeyWorksOnlyWhileItsButtonShows()
    {
        Devices.Post(Key.E, down: true);
        Devices.Post(Key.LeftShift, down: true);
        Tick();
        Assert.Equal((true, true), Held());
        Show(false);
        Assert.Equal((false, false), Held());
        // Both keys are still held when the buttons return. Sprint resumes from the held key, but
        // ShootRope needs a fresh press.
        Show(true);
        Assert.Equal((false, true), Held());

        static (bool, bool) Held() => (Controls.GetButton("ShootRope"), Controls.GetButton("Sprint"));

        void Show(bool shown)
        {
            controls.RopeButtons[0].SetActive(shown);
            controls.SprintButton.SetActive(shown);
            Tick();
        }
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("modal")]
    [InlineData("hidden")]
    public void AnInterruptionLetsGoOfKeysAndMouse(string interruption)
    {
        Devices.Post(Key.W, down: true);
        Devices.Post(Key.Space, down: true);
        Tick();
        Assert.Equal((1, true, true), State());

        // Just one of the three interruptions takes effect in each case; the other two statements
        // then leave the game running, the modal panel disabled or the hud visible.
        Time.Scale = interruption == "pause" ? 0 : 1;
        hud.Add(new ModalPanel { Enabled = interruption == "modal" });
        hud.SetVisible(interruption != "hidden");
        Tick();
        Assert.Equal((0, false, false), State());

        static (float, bool, bool) State() => (Controls.GetAxis("Vertical"), Controls.GetButton("Jump"), Devices.IsMouseCaptured);
    }

    [Fact]
    public void TheClickThatClosesAPanelNeitherFiresNorAims()
    {
        var panel = hud.Add(new ModalPanel());
        Tick();
        Devices.Post(MouseButton.Left, down: true);
        Devices.Post(MouseButton.Right, down: true);
        Tick();
        panel.Enabled = false;
        Tick(2);
        Assert.Equal((true, false, false), (Devices.IsMouseCaptured, Controls.GetButton("Fire"), Controls.GetButton("Aim")));

        // Only the left button is released and pressed anew, so Fire works again. The right one
        // has been down since the panel was open and still must not aim.
        Devices.Post(MouseButton.Left, down: false);
        Tick();
        Devices.Post(MouseButton.Left, down: true);
        Tick();
        Assert.Equal((true, false), (Controls.GetButton("Fire"), Controls.GetButton("Aim")));
    }

    [Fact]
    public void OnePressGetsIntoACarAndNotOutAgain()
    {
        var getOut = controls.Car.Panel.Transform.Find("GetOutButton")!.Object.Require<Button>();
        getOut.Clicked += static () => Controls.SetControlsByType(ControlsType.Character);
        controls.GetInButton.Clicked += static () => Controls.SetControlsByVehicle(VehicleType.Car);
        getOut.SetVisible(true);
        controls.GetInButton.SetVisible(true);

        // F serves both buttons, and Press holds it for three frames. If the button that appears
        // reacted to the key still held, one press would switch twice and this sequence would
        // break.
        foreach (bool isDriving in (bool[])[true, false, true])
        {
            Press(Key.F);
            Assert.Equal(isDriving, controls.Car.Panel.Object.IsActive);
        }
    }

    [Fact]
    public void TheTriggersArePedalsOnlyInAVehicle()
    {
        Devices.Post(PadAxis.RightTrigger, 0.8f);
        Tick();
        Assert.Equal((0, true), (Controls.GetAxis("Vertical"), Controls.GetButton("Fire")));

        Controls.SetControlsByVehicle(VehicleType.Car);
        Tick();
        Assert.Equal((0.8f, false), (Controls.GetAxis("Vertical"), Controls.GetButton("Fire")));
    }

    [Fact]
    public void EveryControlOnAVehiclePanelHasAKeyOfItsOwn()
    {
        // Panels are recognised by an object name that parses as a ControlsType. The on-foot panel
        // is left out, so its controls may share keys.
        var panels = root.Object.GetAllInChildren<PanelAnimator>(includeInactive: true)
            .Where(panel => Enum.TryParse<ControlsType>(panel.Object.Name, out var type) && type != ControlsType.Character);
        foreach (var panel in panels)
        {
            var shown = panel.Object.GetAllInChildren<ShownControl>(includeInactive: true).Select(control => control.ControlName).Distinct();
            foreach (var device in (ReadOnlySpan<DeviceKind>)[DeviceKind.KeysAndMouse, DeviceKind.Gamepad])
            {
                // Pairs each physical key with the control names bound to it and keeps keys with
                // more than one. Names were made distinct first, so two widgets for one control do
                // not count as a clash.
                var clashes = shown
                    .SelectMany(name => Binding.Find(name)!.Sources.Where(source => source.Device == device).Select(source => (source.Control, name)))
                    .GroupBy(use => use.Control)
                    .Where(uses => uses.Count() > 1)
                    .Select(uses => $"{uses.Key}: {string.Join(", ", uses.Select(use => use.name))}");
                Assert.True(!clashes.Any(), $"{panel.Object.Name}, {device}: {string.Join("; ", clashes)}");
            }
        }
    }

    static Vector2 CentreOf(string name) => WidgetFinder.Find(name)!.ScreenRect.Centre;

    /// <summary>
    /// Posts the fingers together and runs a single frame, so they count as simultaneous. A finger
    /// left out of a later call stays down until it is posted as up.
    /// </summary>
    static void Touch(params (int Finger, Vector2 Pixel)[] fingers)
    {
        foreach (var (finger, pixel) in fingers)
            Devices.PostFinger(finger, pixel, down: true);
        Tick();
    }

    static void Press(Key key)
    {
        Devices.Post(key, down: true);
        Tick(3);
        Devices.Post(key, down: false);
        Tick();
    }
}
