using Game.Character;
using Game.Enemy;

namespace Game.Vehicle;

/// <summary>A vehicle on two tracks that turns on the spot, with a turret that follows the crosshair. It runs people down.</summary>
public sealed class DrivableTank : ArmedVehicle
{
    /// <summary>What a pedestrian that it runs into loses.</summary>
    const float CrushDamage = 100;

    /// <summary>The brake on every wheel while nobody drives.</summary>
    const float ParkingBrake = 10;

    /// <summary>Per side, from the front: the wheels' models, their colliders, the sprockets and idlers, and the track's bones.</summary>
    public Transform[] WheelTransformLeft = [], WheelTransformsRight = [];
    public Wheel[] WheelCollidersLeft = [], WheelCollidersRight = [];
    public Transform[] UselessGearTransformsLeft = [], UselessGearTransformsRight = [];
    public Transform[] TrackBoneTransformsLeft = [], TrackBoneTransformsRight = [];
    public Renderer? TrackObjectLeft, TrackObjectRight;

    public Transform? ExhaustGasPoint;

    /// <summary>The turret, with a body on a hinge; the barrel, which pitches; and the point that shells leave.</summary>
    public required Transform Tower, MainGun, MainGunOut;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => false;

    public override void StopVehicle()
    {
        foreach (var wheel in WheelCollidersLeft)
            wheel.BrakeTorque = ParkingBrake;
        foreach (var wheel in WheelCollidersRight)
            wheel.BrakeTorque = ParkingBrake;
    }

    protected override void OnCollisionSpecific(in Contact contact)
    {
        if (contact.Other.Object.GetInParents<BaseStatusNPC>() is { } pedestrian)
            pedestrian.OnHit(DamageType.Collision, CurrentDriver, CrushDamage, contact.Point, contact.Normal);
    }
}
