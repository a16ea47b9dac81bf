using Game;
using Game.Enemy;

namespace Content.Vehicles;

public static class Drivers
{
    /// <summary>A seated body from the hips up. It is a trigger, so that it adds nothing to the vehicle's shape or weight.</summary>
    public static readonly Template<DriverStatus> Status = new(nameof(DriverStatus), root =>
    {
        root.Layer = Layers.Character;
        var torso = root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.25f, Height = 0.95f, Centre = Vector3.Up * 0.35f });
        root.Add(new DriverStatus { MainCollider = torso, NpcShootVectorOffset = Vector3.Up * 0.5f });
    });
}
