using Game.GlobalComponent;
using Game.Vehicle;

namespace Workbench;

// Getting about in the vehicles that are not cars: arranging one, and flying.
sealed partial class Play
{
    /// <summary>Arranges a start: the vehicle stands there, and the hero a few steps off its left side.</summary>
    public T StandBeside<T>(Template<T> vehicle, Vector3 position, float heading, float aside = 4) where T : DrivableVehicle
    {
        var rotation = Quaternion.Euler(0, heading, 0);
        StandAt(position + rotation * new Vector3(-aside, 0, -1.5f), heading);
        Until("the place has come to life", () => SectorManager.Instance.IsInActiveSector(position));
        var spawned = PoolManager.Instance.GetFromPool(vehicle, position, rotation);
        Pass(0.5f);
        return spawned;
    }

    /// <summary>In degrees, either way.</summary>
    public float Roll => Maths.DeltaAngle(0, Vehicle.Transform.EulerAngles.Z);

    /// <summary>In metres above the sea.</summary>
    public float Altitude => Vehicle.Transform.Position.Y;
}
