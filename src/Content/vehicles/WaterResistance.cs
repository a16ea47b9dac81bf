using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>Lets a vehicle wallow and sink, where it would otherwise fall to the sea bed like a stone through air.</summary>
sealed class WaterResistance : Component
{
    /// <summary>The rate at which water takes its speed and its spin, per second.</summary>
    const float Drag = 3;

    /// <summary>The share of its weight that the water carries.</summary>
    const float Buoyancy = 0.7f;

    DrivableVehicle Vehicle => field ??= Require<DrivableVehicle>();

    protected override void OnPhysicsStep()
    {
        var body = Vehicle.MainRigidbody;
        if (!Vehicle.IsInWater || body.IsSleeping || body.WorldCentreOfMass.Y > Vehicle.WaterSensor!.CurrWaterSurfaceHeight)
            return;

        body.AddForce(-Physics.Gravity * Buoyancy - body.Velocity * Drag, ForceMode.Acceleration);
        body.AddTorque(-body.AngularVelocity * Drag, ForceMode.Acceleration);
    }
}
