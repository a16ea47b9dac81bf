/*
 * Settles the mix of walkers for each sector that has sidewalk points, and fills the object pools.
 * InitDistribution first gives the markers' own lists to the sectors around them, then blends the
 * nearest markers for the sectors left over. PreInitPrefabs gathers the templates of people,
 * drivers, cars and what these refer to, and asks the pool manager for a stock of each. Both read
 * the marker list, so that has to be filled before they run.
 */
using Game.Enemy;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Game.Traffic;

// Who walks where is settled once, when the city is built, and every pool that traffic draws from is filled then as well.
public sealed partial class TrafficManager
{
    const int PedestrianPoolSize = 2, TrafficPoolSize = 5;

    /// <summary>The parent of the <see cref="CivilianWeightObject"/> markers.</summary>
    public SceneObject? CiviliansWeightPoints;

    readonly List<CivilianWeightObject> civilianWeightObjects = [];
    /// <summary>
    /// Keyed by sector number. A value may be a marker's own distribution object and not a copy, so
    /// a change to one shows in the other.
    /// </summary>
    readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];

    /// <summary>The walkers of a sector, for the sector that a point is in.</summary>
    public PrefabDistribution? PedestrianDistributionAt(Vector3 point) =>
        sectorToPedestrianDestribution.GetValueOrDefault(SectorManager.Instance.GetSector(point));

    public void InitDistribution()
    {
        var sectors = SectorManager.Instance;
        foreach (var marker in civilianWeightObjects)
        {
            foreach (var chance in marker.Distribution.Chances)
            {
                // A template without a BaseNPC gets no pool here but stays in its distribution, so
                // whoever draws from it has to check again.
                if (chance.Prefab.Prototype.Get<BaseNPC>() is null)
                    Log.Error($"Weight object '{marker.Name}' contains not suitable prefab = {chance.Prefab.Name}");
                else
                    PoolManager.Instance.InitPoolingPrefab(chance.Prefab, PedestrianPoolSize);
            }

            foreach (int sector in sectors.GetAroundSectors(sectors.GetSector(marker.Transform.Position)))
            {
                if (!sectorToSidewalkPoints.ContainsKey(sector))
                    continue;

                // The first marker to reach a sector lends it its own list. A later one is
                // averaged into a new list, which leaves both markers' weights as they were.
                sectorToPedestrianDestribution[sector] = sectorToPedestrianDestribution.TryGetValue(sector, out var existing)
                    ? PrefabDistribution.AverageDistribution([existing, marker.Distribution])
                    : marker.Distribution;
            }
        }

        if (civilianWeightObjects.Count == 0)
            return;

        var distances = new float[civilianWeightObjects.Count];
        foreach (int sector in sectorToSidewalkPoints.Keys)
        {
            // Sectors that a marker reached directly keep that mix; distance plays a part only for
            // the others.
            if (sectorToPedestrianDestribution.ContainsKey(sector))
                continue;

            for (int i = 0; i < distances.Length; i++)
                distances[i] = sectors.DistanceInSectors(sector, sectors.GetSector(civilianWeightObjects[i].Transform.Position));

            float maxDistance = float.PositiveInfinity;
            if (distances.Length > 2)
            {
                // Sorts a copy, because the places in distances must go on matching those in
                // civilianWeightObjects. The third smallest becomes the limit, and ties at it get
                // in too: distances 1, 2, 2 and 5 keep three markers, while 1, 2, 2 and 2 keep all
                // four.
                float[] sorted = [.. distances];
                Array.Sort(sorted);
                maxDistance = sorted[2];
            }

            List<(PrefabDistribution, float)> nearest = [];
            for (int i = 0; i < distances.Length; i++)
            {
                if (distances[i] <= maxDistance)
                    nearest.Add((civilianWeightObjects[i].Distribution, distances[i]));
            }

            var blend = sectorToPedestrianDestribution[sector] = PrefabDistribution.AverageDistanceDistribution(nearest);
            if (DebugShowLines)
                Log.Info($"Sector #{sector}\n{blend.GetStatusForLog()}");
        }
    }

    /// <summary>So that spawning never has to build anything.</summary>
    public void PreInitPrefabs()
    {
        List<Template> listed = [];
        void List(Template? template)
        {
            if (template is not null && !listed.Contains(template))
                listed.Add(template);
        }

        foreach (var marker in civilianWeightObjects)
        {
            foreach (var chance in marker.Distribution.Chances)
                ListPerson(chance.Prefab);
        }

        void ListPerson(Template? template)
        {
            // Passes over templates that carry no BaseNPC, and those already listed. A new person
            // also brings in the controllers that it can switch to.
            if (template?.Prototype.Get<BaseNPC>() is not { } npc || listed.Contains(template))
                return;

            listed.Add(template);
            foreach (var link in npc.Controllers)
                List(link.Controller);
        }

        foreach (var entry in VehicleDriversWeight?.VehicleDistributions ?? [])
        {
            foreach (var chance in entry.Distribution.Chances)
            {
                if (chance.Prefab.Prototype.Get<DummyDriver>() is not { } dummy || listed.Contains(chance.Prefab))
                    continue;

                listed.Add(chance.Prefab);
                List(dummy.DriverModel);
                ListPerson(dummy.DriverNPC);
            }
        }

        // The same four arrays are walked twice: here for what each car refers to, and further
        // down for the cars themselves.
        Template[][] vehicleArrays = [VehiclesPrefab, CopVehiclesPrefab, TransformerVehiclesPrefab, OnlyPlayerVehicles];
        foreach (var vehicles in vehicleArrays)
        {
            foreach (var template in vehicles)
            {
                var vehicle = template.Prototype.Require<DrivableVehicle>();
                List(vehicle.VehicleSpecificPrefab);
                List(vehicle.VehicleControllerPrefab);
                List(vehicle.GetVehicleStatus().DestroyReplace);
                ListPerson(template.Prototype.Get<CarTransformer>()?.NPCRobotPrefab);
            }
        }

        List<Template> filled = [];
        foreach (var driver in (Template?[])[TrafficDriverPrefab, AutopilotPrefab, TransformerAutopilotPrefab])
        {
            if (driver is not null)
                filled.Add(driver);
        }
        foreach (var vehicles in vehicleArrays)
            filled.AddRange(vehicles);
        filled.AddRange(listed);

        // A map with no traffic to go with it needs no pools.
        if (filled.Count == 0)
            return;

        foreach (var template in filled)
            PoolManager.Instance.InitPoolingPrefab(template, TrafficPoolSize);
    }
}
