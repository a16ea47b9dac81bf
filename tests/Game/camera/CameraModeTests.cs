/*
 * Checks how the camera modes place, turn and blend the view, using the rig that RigTest has
 * settled behind a target. A test picks a mode with Rig.SetMode, moves or turns Target, lets game
 * time run through Tick, Pass or Move, and then reads View, Heading, Pitch and Distance. Expected
 * numbers come from the mode's own Configuration where there is a setting for them, so those
 * checks survive retuning. Where a pose serves as the baseline, time is passed first so that the
 * blend into the mode is over before it is recorded.
 */
using Game;
using Game.Character;

namespace Tests.Cameras;

public sealed class CameraModeTests : RigTest
{
    [Fact]
    public void SwitchOfModeIsBlendedAndReportedOnce()
    {
        int finished = 0;
        Rig.RegisterTransitionCallback(() => finished++);
        // Two changes of mode follow each other with no tick between them, yet the callback
        // registered above must count only one finished transition.
        Rig.ResetCameraMode();
        Rig.SetMode(Modes.Type.ThirdPersonVehicle, false);
        for (int i = 0; i < 100; i++)
        {
            // The limit applies to a single tick, so a cut fails at the tick where it happens,
            // even if the view ends up in the right place.
            var before = View.Position;
            Tick();
            Assert.InRange(Vector3.Distance(before, View.Position), 0, 0.25f);
        }

        Assert.Equal(1, finished);
        Assert.Equal(Mode.Configuration!.GetFloat("Distance"), Distance, 0.05f);
        // A mode that this rig was not given makes SetMode throw. The text is matched letter for
        // letter, so its spelling is part of what is held here.
        Assert.Contains("moode for 'Shop'", Assert.Throws<InvalidOperationException>(() => Rig.SetMode(Modes.Type.Shop, false)).Message);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void FarJumpIsCutToAndNotFlown(bool afterDeath)
    {
        if (afterDeath)
            Rig.SetMode(Modes.Type.Dead, false);
        Pass(1);
        // The jump is about 424 metres. One tick later a blend would still be far away, while a
        // cut is already within 9 metres; the lower bound of 2 rules out a view that lands on the
        // target itself.
        Target.Position = new(300, 0, 300);
        Rig.ResetCameraMode();
        Tick();

        Assert.InRange(Vector3.Distance(View.Position, Target.Position), 2, 9);
    }

    [Theory, InlineData(Modes.Type.ThirdPerson), InlineData(Modes.Type.ThirdPersonVehicle), InlineData(Modes.Type.Fly)]
    public void ViewIsHeldBehindTheTargetForASecondAfterAReset(Modes.Type type)
    {
        // The times add up from this reset. The turn to 90 degrees comes at 0.8 s and is followed
        // by 0.9 s; the turn to 180 comes at 1.2 s, after the hold has ended, and must leave the
        // heading at 90 until 1.5 s.
        Rig.SetMode(type, fastTranslation: true).Reset();
        Pass(0.8f);
        Target.EulerAngles = new(0, 90, 0);
        Pass(0.1f);
        Assert.Equal(90, Heading, 1f);

        Pass(0.3f);
        Target.EulerAngles = new(0, 180, 0);
        Pass(0.3f);
        Assert.Equal(90, Heading, 1f);
    }

    [Fact]
    public void DeadZoneHoldsTheViewUntilTheTargetLeavesIt()
    {
        Mode.Configuration!.SetVector2("Default", "DeadZone", new(1, 3));
        var before = View.Position;
        // Two metres out and back stay within the zone's depth of 3, so the view must end where it
        // began.
        Move(Vector3.Forward, 2);
        Move(Vector3.Back, 2);
        AssertNear(before, View.Position, 0.01f);

        // Three metres sideways pass the zone's width of 1 by 2 metres, and only that excess moves
        // the view.
        Move(Vector3.Right, 3);
        Pass(1);
        Assert.Equal(before.X + 2, View.Position.X, 0.05f);
    }

    [Theory, InlineData(0), InlineData(1)]
    public void VehicleCameraPullsBackAndTurnsWithTheTravel(float deadZone)
    {
        var config = Rig.SetMode(Modes.Type.ThirdPersonVehicle, false).Configuration!;
        config.SetVector2("Default", "DeadZone", new(deadZone));
        // At 1 metre per second the sideways travel is too slow to turn the view, in contrast to
        // the 20 metres per second below.
        Move(Vector3.Right, 4);
        Assert.Equal(0, Heading, 1f);

        Move(Vector3.Right * 20, 4);
        Assert.Equal(90, Heading, 1f);
        // The pull-back grows linearly with speed: a SpeedRollback of 0.01 would give 1.2 times
        // Distance at 20 metres per second. Both dead zones must reach the same result.
        Assert.Equal(config.GetFloat("Distance") * (1 + 20 * config.GetFloat("SpeedRollback")), Distance, 0.05f);
    }

    [Fact]
    public void FallingStraightDownTiltsTheFlyCameraAndKeepsItsHeading()
    {
        Target.EulerAngles = new(0, 120, 0);
        Rig.SetMode(Modes.Type.Fly, true);
        Pass(1);
        float heading = Heading;
        // A vertical fall has no horizontal direction to turn towards, so the heading must stay as
        // it was while the pitch runs up to its limit.
        Move(Vector3.Down * 20, 4);

        Assert.Equal(heading, Heading, 1f);
        Assert.Equal(Mode.Configuration!.GetFloat("RotationYMax"), Pitch, 1f);
    }

    [Fact]
    public void DeadCameraCirclesAboveATumbledBody()
    {
        // At 170 degrees the body's own up axis points almost straight down. A head position taken
        // along that axis would lie below the body, which the last assertion excludes.
        Target.EulerAngles = new(170, 0, 0);
        Rig.SetMode(Modes.Type.Dead, false);
        Pass(2);
        float heading = Heading;
        Pass(1);

        // RotationSpeed is in radians per second and exactly one second lies between the readings,
        // so 0.5 would mean 28.6 degrees. DeltaAngle keeps the difference right when the heading
        // wraps round.
        Assert.Equal(Mode.Configuration!.GetFloat("RotationSpeed") * Maths.Rad2Deg, Maths.DeltaAngle(heading, Heading), 0.5f);
        Assert.True(Mode.GetTargetHeadPos().Y > 1 && View.Position.Y > 2);
    }

    [Fact]
    public void FirstPersonHidesTheBodyOnlyWhileItIsActive()
    {
        var body = Target.Object.Add<MeshRenderer>();
        Rig.SetMode(Modes.Type.FPS, true);
        Pass(2);
        AssertNear(Target.Position, View.Position);
        Assert.False(body.Enabled);

        // No tick follows the reset, so the body has to be shown again by the change of mode
        // itself and not by a later update.
        Rig.ResetCameraMode();
        Assert.True(body.Enabled);
    }

    /// <summary>Its speeds are hundredths of a radian for each unit of look input.</summary>
    [Fact]
    public void FirstPersonTurnsAHundredthOfItsSpeedForEachUnitOfLook()
    {
        var fps = Rig.SetMode(Modes.Type.FPS, true);
        Pass(1.5f);
        var look = new TrelvinManager.VirtualAxis(ThirdPersonInput.HorizontalRName);
        float before = Heading;
        // The axis holds its value for a single tick, so the turn measured is that of one frame.
        look.Update(0.5f);
        Tick();
        look.Remove();

        // The expected turn has no frame time in it. A RotationSpeedX of 10 would give 0.05
        // radians, or about 2.9 degrees, for half a unit of look.
        float radians = 0.5f * fps.Configuration!.GetFloat("RotationSpeedX") * 0.01f;
        Assert.Equal(radians * Maths.Rad2Deg, Maths.DeltaAngle(before, Heading), 0.05f);
    }

    [Fact]
    public void LookAtCameraStaysWhereItIsAndTurnsAfterItsTarget()
    {
        Rig.SetMode(Modes.Type.LookAt, fastTranslation: true);
        Pass(2);
        var standing = View.Position;
        // The target travels 12 metres. The camera may only turn, and its forward axis must end
        // within about 5.7 degrees of a point one metre above the target, since the cosine of that
        // angle is 0.995.
        Move(Vector3.Right * 4, 3);

        AssertNear(standing, View.Position, 0.01f);
        var towardsHead = Vector3.Normalize(Target.Position + Vector3.Up - View.Position);
        Assert.InRange(Vector3.Dot(View.Forward, towardsHead), 0.995f, 1);
    }

    [Fact]
    public void LookAtCameraReportsAnInstantTurnOnItsFirstPass()
    {
        var mode = (LookAtCameraMode)Rig.SetMode(Modes.Type.LookAt, fastTranslation: true);
        Rig.SetCameraTarget(null);
        int finished = 0;
        mode.RegisterFinishCallback(() => finished++);
        // With a timeout of 0 the turn must finish within the next tick. The second passed
        // afterwards proves that the callback does not fire again while the view rests.
        mode.LookAt(View.Position + Vector3.Right * 10, timeout: 0);
        Tick();
        Assert.Equal(1, finished);

        Pass(1);
        Assert.Equal(1, finished);
        Assert.False(mode.IsTurning);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void OrbitZoomNeverPassesThePointItCircles(bool orthographic)
    {
        var orbit = (OrbitCameraMode)Rig.SetMode(Modes.Type.Orbit, fastTranslation: true);
        Pass(1);
        orbit.EnableOrthoCamera(orthographic);
        for (int i = 0; i < 200; i++)
            orbit.ZoomCamera(50);

        // A positive product means that the circled point is still in front of the camera after
        // 200 zoom steps. The size limit below matters for the orthographic case, where zooming
        // must not bring the size to zero.
        Assert.True(Vector3.Dot(orbit.LookAtPoint - View.Position, View.Forward) > 0);
        Assert.True(Rig.ViewCamera.OrthographicSize >= 0.01f);
    }

    [Fact]
    public void StrategyCameraDraggedPastTheEdgeStopsAtTheSoftBorderAndSpringsBack()
    {
        // The hero's preset looks around in every frame, which would leave the view no frame to glide in.
        var look = InputManager.Instance.GetInput(InputType.Rotate);
        (look.Enabled, look.Valid) = (false, false);
        var rts = (RTSCameraMode)Rig.SetMode(Modes.Type.RTS, fastTranslation: true);
        // Movement by the screen border is switched off so that the drag alone shifts the view.
        rts.Configuration!.SetBool("Default", "ScreenBorderMove", false);
        rts.Configuration.SetVector2("Default", "MapSize", new(20, 20));
        Pass(1);
        var middle = Rig.ViewCamera.PixelSize / 2;
        // The first call, at the middle of the screen, gives the drag its starting point; the
        // steps after it go left by 100 pixels each, which carries the view to the right.
        rts.DragCamera(middle);
        for (int step = 1; step <= 20; step++)
            rts.DragCamera(middle + new Vector2(-100 * step, 0));

        float edge = rts.Configuration.GetVector2("MapSize").X / 2, soft = rts.Configuration.GetFloat("SoftBorder");
        // A map 20 wide has its edge 10 from the centre, and the drag may go beyond it by
        // SoftBorder and no further.
        Assert.Equal(edge + soft, rts.LookAtPoint.X, 0.01f);

        // No drag call is made in these three seconds, so the way back to the edge is the mode's
        // own doing.
        Pass(3);
        Assert.InRange(rts.LookAtPoint.X, edge - 0.5f, edge + 0.05f);
    }

    [Fact]
    public void StrategyCameraInACornerOfTheScreenMovesAtTheVerticalEdgesPace()
    {
        var rts = (RTSCameraMode)Rig.SetMode(Modes.Type.RTS, fastTranslation: true);
        Pass(1);
        var before = rts.LookAtPoint;
        float factor = rts.GetZoomFactor();
        rts.MoveCameraByScreenBorder(new(2, 6));

        // The point is 6 pixels up in a border of 10, which gives 0.4 of the full speed; its 2
        // pixels across would give 0.8. The whole diagonal step must have the length of the
        // vertical pace, so the two are not added.
        float pace = Time.Delta * (1 - 6 / 10f) * rts.Configuration!.GetFloat("ScreenBorderSpeed") * factor;
        Assert.Equal(pace, Vector3.Distance(before, rts.LookAtPoint), 0.001f);
    }
}
