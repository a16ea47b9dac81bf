/*
 * Works the on-screen widgets with a simulated mouse or fingers and checks the axes they feed into
 * Controls, then checks how the control panels for a hero and a tank change over. Widgets are
 * built under the interface root from square parts at the screen's centre, and Axes reads the
 * result back from the shared Controls state. DragAndHold leaves the button pressed, so a test can
 * read the held value before letting go.
 */
using Game;
using Game.Touch;
using Game.UI;
using Tests.Interface;

namespace Tests.Inputs;

public sealed class WidgetTests : InterfaceTest
{
    /// <summary>
    /// The centre of a 1920 by 1080 screen, where parts anchored to the centre lie.
    /// </summary>
    static readonly Vector2 Middle = new(960, 540);

    static Vector2 Axes => new(Controls.GetAxis("Horizontal"), Controls.GetAxis("Vertical"));

    [Theory]
    [InlineData(150, 0, 1, 0)]
    [InlineData(60, -80, 0.6f, -0.8f)]
    [InlineData(200, 200, 1, 1)]
    public void TheStickIsRoundButItsValueIsSquare(float right, float up, float x, float y)
    {
        // The thumb stops 100 from the base, but the value is limited on each axis separately. A
        // pull of (60, -80) is exactly 100 long and gives (0.6, -0.8), while (200, 200) gives (1,
        // 1), not the 0.707 of a round limit.
        var stick = Root.Child("Stick", new Joystick { Base = Part(), Thumb = Part() });
        DragAndHold(new(right, up));
        AssertNear(new(x, y, 0), new(Axes, 0));
        Assert.Equal(100, Vector3.Distance(stick.Thumb.Transform.Position, stick.Base.Transform.Position), 0.01f);

        SetButton(false);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Axes, stick.Thumb.AnchoredPosition));
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(-60, -0.5f)]
    [InlineData(140, 1)]
    public void TheAimPadAtRestIsAStickWithADeadZone(float right, float expected)
    {
        Root.Child("Pad", new JoyPad { Base = Part(), Thumb = Part(), JoySensitivityLimit = 0.2f });
        DragAndHold(new(right, 0));
        // While the pad is being moved it answers with a full 1 or -1; the graded value comes on
        // the next tick, when the pointer rests.
        Assert.Equal(MathF.Sign(right), Axes.X);
        Tick();
        // The dead zone is cut off and the rest stretched back to the full range: a pull of 60 is
        // 0.6, and (0.6 - 0.2) / 0.8 = 0.5. A pull of 20 lies on the limit and gives 0, and 140 is
        // held at 1.
        Assert.Equal(expected, Axes.X, 0.001f);
    }

    /// <summary>Turned anticlockwise, as a driver turns left, it steers left; a second finger on it changes nothing.</summary>
    [Fact]
    public void TheWheelCountsWholeTurnsSteersTheWayItTurnsAndCentresItself()
    {
        Root.Child("Wheel", new Game.Touch.Wheel { WheelImage = Part() }).Element.At(Anchor.Centre).Sized(600);
        Tick();
        Finger(1, Middle + new Vector2(100, 0));
        // Small steps let the wheel add up the turn. Judged from its start and end points alone, a
        // full circle would look like no turn at all.
        for (int degrees = 3; degrees <= 360; degrees += 3)
        {
            Finger(1, Middle + 100 * new Vector2(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad)));
            if (degrees == 90)
                Finger(2, Middle + new Vector2(0, -150));
        }
        // One turn of 360 degrees against a full lock of 540 gives -0.667, negative because
        // turning anticlockwise steers left.
        Assert.Equal(-360f / 540, Axes.X, 0.02f);

        // Lifting the second finger must not release the wheel, which still belongs to the first.
        Devices.PostFinger(2, Middle + new Vector2(0, -150), down: false);
        Tick();
        Assert.Equal(-360f / 540, Axes.X, 0.02f);
        Devices.PostFinger(1, Middle + new Vector2(100, 0), down: false);
        Pass(15);
        Assert.Equal(0, Axes.X);
    }

    [Fact]
    public void ASecondWidgetCannotTakeAnAxis()
    {
        // Both managers claim the Vertical axis. The first keeps it, so the second one's -1 never
        // reaches Controls and an error is logged instead.
        Root.Add(new ControlButtonManager()).SetAxis(1);
        Root.Add(new ControlButtonManager()).SetAxis(-1);
        Assert.Equal(1, Axes.Y);
        Assert.Contains("error: There is already a virtual axis named Vertical registered.", Logged);
    }

    [Fact]
    public void ATankCannotBeLeftUntilTheHeroIsIn()
    {
        // The root stays hidden while the panels and managers are put together, and is shown once
        // they are all in place.
        var root = Root.Child("Controls").Hidden();
        var first = root.Child("Character", new PanelAnimator());
        first.Add(new ControlPanel { ControlsType = ControlsType.Character });
        var tank = root.Child("Tank", new PanelAnimator()).Hidden();
        tank.Add(new TankControlPanel
        {
            ControlsType = ControlsType.Tank,
            Joysticks = [],
            ButtonManager = tank.Add(new ControlButtonManager { Enabled = false }),
            GetOutButton = tank.Child("GetOutButton").Hidden().Object,
            ReloadIndicator = tank.Child("Reload", new Image()),
            GetInAnimationLength = 3,
        });
        root.Add(new MenuPanelManager { FirstOpen = first });
        root.Add(new ControlsPanelManager());
        root.SetVisible(true);

        // The tank panel has not been shown yet, so it has no instance; switching the controls to
        // the tank provides one. A type without a panel, here Mech, throws.
        Assert.Throws<InvalidOperationException>(static () => TankControlPanel.Instance);
        Controls.SetControlsByType(ControlsType.Tank);
        Assert.Throws<KeyNotFoundException>(static () => Controls.SetControlsByType(ControlsType.Mech));
        // This falls just short of the 3 second animation, and the 0.2 added afterwards takes it
        // past the end.
        Pass(2.9f);
        Assert.False(TankControlPanel.Instance.GetOutButton.IsActive);
        Pass(0.2f);
        Assert.True(TankControlPanel.Instance.GetOutButton.IsActive);
    }

    static void DragAndHold(Vector2 by, Vector2? from = null)
    {
        MoveTo(from ?? Middle);
        SetButton(true);
        MoveTo((from ?? Middle) + by);
    }

    static void Finger(int id, Vector2 at)
    {
        Devices.PostFinger(id, at, down: true);
        Tick();
    }

    /// <summary>
    /// The size of 200 sets the radius of 100 that the expected stick and pad values are worked out
    /// from.
    /// </summary>
    Element Part() => Root.Child("Part").At(Anchor.Centre).Sized(200);
}
