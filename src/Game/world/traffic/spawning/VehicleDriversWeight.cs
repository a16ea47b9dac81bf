using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

/// <summary>Who sits at the wheel of each kind of traffic car.</summary>
public sealed class VehicleDriversWeight : Component
{
    public sealed class VehicleDistribution
    {
        public required Template Vehicle;

        /// <summary>Of dummy-driver templates.</summary>
        public PrefabDistribution Distribution = new();
    }

    public required Template DefaultDriver;
    public VehicleDistribution[] VehicleDistributions = [];

    /// <summary>A template that carries a <see cref="DummyDriver"/>.</summary>
    public Template GetVehicleDriver(Template vehicle)
    {
        foreach (var entry in VehicleDistributions)
        {
            if (entry.Vehicle != vehicle)
                continue;

            var driver = entry.Distribution.GetRandomPrefab();
            if (driver.Prototype.Get<DummyDriver>() is not null)
                return driver;
            break;
        }

        if (GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Name}' not find");
        return DefaultDriver;
    }
}
