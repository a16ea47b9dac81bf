/*
 * Drives a tank with the hero at its controls and reads the torque, speed and turn that result.
 * The constructor drops the tank, lets it settle for a second and seats the hero, so each test
 * starts with a live TankController. Inputs given with Drive reach the wheels only after a tick,
 * which is why the tests step the world before they look at MotorTorque.
 */
using Content.Vehicles;
using Game.GlobalComponent;
using Game.UI;
using Game.Vehicle;

namespace Tests;

public sealed class TankTests : CarTest
{
    readonly DrivableTank tank;

    public TankTests()
    {
        tank = PoolManager.Instance.GetFromPool(Tanks.HoneyBadger, new(0, 0, -480), Quaternion.Identity);
        Pass(1);
        Doors.InstantEnterVehicle(tank);
        Pass(0.5f);
    }

    /// <summary>
    /// Holds only while the tank has a controller, which the constructor brings about by seating
    /// the hero.
    /// </summary>
    TankController Controller => (TankController)tank.controller!;
    IEnumerable<Wheel> Wheels => [.. tank.WheelCollidersLeft, .. tank.WheelCollidersRight];

    [Fact]
    public void AfterAPauseTheEngineIsAsLoudAsBefore()
    {
        var engine = Controller.EngineAudioSource!;
        try
        {
            SoundManager.instance.SetSoundValue(0.5f);
            // The volume needs time to settle, both here and after the mute, or the two readings
            // would catch it on the way.
            Pass(4);
            float before = engine.Volume;
            SoundManager.instance.GameSoundMuted = true;
            SoundManager.instance.GameSoundMuted = false;
            Pass(4);
            Assert.Equal(before, engine.Volume, 0.01f);
        }
        finally
        {
            SoundManager.instance.SetSoundValue(1);
        }
    }

    [Fact]
    public void FullThrottleWithFullSteerDrivesOneTrackAndHoldsTheOther()
    {
        Drive(1, steer: 1);
        Tick(3);
        // The curve is read at three times the speed in metres per second, the same scale on which
        // MaxSpeed is given. The tenth allowed either way covers the change in speed since the
        // torque was set.
        float full = Controller.EngineTorque * Controller.EngineTorqueCurve(tank.MainRigidbody.Velocity.Length() * 3);
        Assert.All(tank.WheelCollidersLeft, wheel => Assert.InRange(wheel.MotorTorque, 0.9f * full, 1.1f * full));
        Assert.All(tank.WheelCollidersRight, wheel => Assert.Equal(0, wheel.MotorTorque));
    }

    [Fact]
    public void ItPivotsOnTheSpot()
    {
        Drive(0, steer: 1);
        Pass(2);
        Assert.InRange(tank.Transform.EulerAngles.Y, 45, 180);
        AssertNear(new(0, 0, -480), tank.Transform.Position with { Y = 0 }, tolerance: 1.5f);
        // With no throttle, steering to the right runs the right track backwards, so the tank
        // turns without leaving its place by more than 1.5 m.
        Assert.All(tank.WheelCollidersRight, wheel => Assert.True(wheel.MotorTorque < 0));
    }

    [Fact]
    public void AboveTopSpeedTheTracksAreCutButTheTurnStillHelps()
    {
        Drive(1, steer: 1);
        // On the tripled scale this is MaxSpeed + 6, just over the limit, so the motor torque must
        // drop to zero while the yaw to the right remains.
        tank.MainRigidbody.Velocity = Vector3.Forward * (Controller.MaxSpeed / 3 + 2);
        Tick(2);
        Assert.All(Wheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        Assert.True(tank.MainRigidbody.AngularVelocity.Y > 0.01f);
    }

    [Fact]
    public void ABurningTankIsDrivenOnAndADrowningOneBrakesEveryWheel()
    {
        tank.GetVehicleStatus().IgniteCar();
        Drive(1);
        Tick(3);
        Assert.All(Wheels, wheel => Assert.True(wheel.MotorTorque > 0));

        Controller.Drowning();
        // No tick comes between, so Drowning itself has to cut the motors and set the brakes.
        Assert.All(Wheels, wheel => Assert.Equal((0f, Controller.BrakeTorque), (wheel.MotorTorque, wheel.BrakeTorque)));
    }

    [Fact]
    public void ItShovesACarWhoseBrakesAreLocked()
    {
        var car = Park(new(0, 0, -472.5f));
        Pass(0.5f);
        car.SwitchWheelState(useWheelCollider: true);
        // The brakes are set on the wheel controllers directly, after the switch to wheel
        // colliders, so that the car cannot simply roll away from the push.
        foreach (var wheel in car.Object.GetAllInChildren<SimpleWheelController>())
            wheel.BrakeTorque = 1_000_000;
        Pass(0.5f);
        var start = car.Transform.Position;
        Drive(1);
        Pass(4);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 4, "the car should be shoved along");
        Assert.True(tank.MainRigidbody.Velocity.Length() > 1.5f, "the tank should keep going");
    }

    [Fact]
    public void LeftUnderThrottleItDoesNotDriveOnByItself()
    {
        Drive(1);
        Pass(1);
        Doors.GetOutFromVehicle();
        Drive(0);
        Pass(0.5f);
        // Measured after the hero has left and the throttle is released. A tank that still drove
        // itself would be faster than this a second later.
        float rolling = tank.MainRigidbody.Velocity.Length();
        Pass(1);
        Assert.All(Wheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        Assert.InRange(tank.MainRigidbody.Velocity.Length(), 0, rolling);
    }
}
