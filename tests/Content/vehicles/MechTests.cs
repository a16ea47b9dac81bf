/*
 * Tests the walking machine: how it stands up when boarded, how it turns by quarters or right
 * about, and where its guns may fire. Board places and enters one, after which the tests watch the
 * name of the animator's next state, as each turn is an animation. Turning uses named buttons and
 * pulling back uses the stick, so both kinds of input appear here.
 */
using Content.Sounds;
using Content.Vehicles;
using Game;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Tests;

public sealed class MechTests : CarTest
{
    static DrivableMech Board(float heading = 0)
    {
        var mech = PoolManager.Instance.GetFromPool(Mechs.Bigfoot, new(0, 0, -470), Quaternion.Euler(0, heading, 0));
        Pass(1);
        Doors.InstantEnterVehicle(mech);
        Tick();
        return mech;
    }

    /// <summary>
    /// Lets the turn button go even when an assertion fails halfway, so that a held button is not
    /// carried into another test.
    /// </summary>
    public override void Dispose()
    {
        Hold(MechController.TurnRightName, false);
        base.Dispose();
    }

    static float Heading(DrivableMech mech) => mech.Transform.EulerAngles.Y;

    static string State(DrivableMech mech) => mech.AnimationController!.Animator.NextState().Name;

    static void Hold(string button, bool isDown)
    {
        if (isDown)
            TrelvinManager.SetButtonDown(button);
        else
            TrelvinManager.SetButtonUp(button);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(200)]
    [InlineData(315)]
    public void FromAnyHeadingItTurnsNorthAndStandsUp(float heading)
    {
        var mech = Board(heading);
        // Only one tick has passed since boarding, so the machine must take its northward heading
        // at once; standing upright may take up to four seconds.
        Assert.InRange(Vector3.Angle(mech.Transform.Forward, Vector3.Forward), 0, 1);
        Until(() => State(mech) == "Grounded", withinSeconds: 4);
        Assert.InRange(Vector3.Angle(mech.Transform.Up, Vector3.Up), 0, 1);
    }

    [Fact]
    public void AHeldTurnButtonTurnsAQuarterOnceAndTheNextTurnNeedsItLetGo()
    {
        var mech = Board();
        Until(() => State(mech) == "Grounded", withinSeconds: 4);
        Hold(MechController.TurnRightName, true);
        Until(() => State(mech) == "Right90", withinSeconds: 1);
        Tick();
        Assert.Same(MachineSounds.MechSideTurn, mech.controller!.EngineAudioSource!.Clip);
        // The button stays down for these four seconds, yet the heading may change by only one
        // quarter turn.
        Pass(4);
        Assert.InRange(Maths.DeltaAngle(0, Heading(mech)), 80, 100);

        Hold(MechController.TurnRightName, false);
        // Two ticks with the button up let the controller see the release before the next press.
        Tick(2);
        Hold(MechController.TurnRightName, true);
        Until(() => State(mech) == "Right90", withinSeconds: 1);
        Hold(MechController.TurnRightName, false);
        Pass(3);
        Assert.InRange(Maths.DeltaAngle(0, Heading(mech)), 170, 190);
    }

    [Fact]
    public void PulledNearlyBackItGrumblesButOnlyFullyBackTurnsItAbout()
    {
        var mech = Board();
        Until(() => State(mech) == "Grounded", withinSeconds: 4);
        // At 0.85 of full deflection the turning sound plays but the state must stay Grounded; the
        // turn itself needs the full -1.
        Stick = new(0, -0.85f);
        Pass(0.5f);
        Assert.Same(MachineSounds.MechTurnBack, mech.controller!.EngineAudioSource!.Clip);
        Assert.Equal("Grounded", State(mech));

        Stick = new(0, -1);
        Until(() => State(mech) == "Turn180", withinSeconds: 1);
    }

    /// <summary>
    /// With the limit on, 160 degrees from forward is allowed and 150 is not, so the cone's edge
    /// lies between 20 and 30 degrees from straight behind. With it off, even straight ahead is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 160, true)]
    [InlineData(true, 150, false)]
    public void TheGunsCanBeHeldToAConeThatOpensBehind(bool isLimited, float degreesFromForward, bool isPermitted)
    {
        var mech = Board();
        var guns = mech.GunControll!;
        guns.LimitedShotDirections = isLimited;
        var direction = Quaternion.Euler(0, degreesFromForward, 0) * mech.Transform.Forward;
        Assert.Equal(isPermitted, guns.DirectionPermittedForShooting(direction));
    }
}
