using Game.Vehicle;

namespace Game.Character;

/// <summary>The way round a vehicle to one of its doors.</summary>
public static class DoorRoute
{
    /// <summary>How far the walker's middle keeps from the vehicle, and how much wider it aims at a corner, in metres.</summary>
    const float Clearance = 0.35f, CornerMargin = 0.4f;

    /// <summary>The door itself if it is in the clear, and otherwise the next corner on the shorter way.</summary>
    public static Vector3 NextPoint(DrivableVehicle vehicle, Vector3 walker, Vector3 door)
    {
        var box = vehicle.GetVehicleSource().SourceCollider;
        var from = box.Transform.InverseTransformPoint(walker) - box.Centre;
        var to = box.Transform.InverseTransformPoint(door) - box.Centre;
        var half = box.Size / 2 + new Vector3(Clearance);
        float doorSide = Maths.Sign(to.X);
        if (from.X * doorSide > half.X - Clearance)
            return door;

        bool isPastEnd = MathF.Abs(from.Z) > half.Z - Clearance;
        float side = isPastEnd ? doorSide : Maths.Sign(from.X), end = Maths.Sign(isPastEnd ? from.Z : from.Z + to.Z);
        var corner = new Vector3(side * (half.X + CornerMargin), to.Y, end * (half.Z + CornerMargin));
        return box.Transform.TransformPoint(corner + box.Centre);
    }
}
