using Content.City;
using Content.Vehicles;
using Game.GlobalComponent;
using Game.Traffic;
using Game.Vehicle;

namespace Content;

/// <summary>The managers that bring the city to life around the camera.</summary>
static class StreamingObjects
{
    /// <summary>Comes after the camera, which the grid starts from, and after everything that the stash is to find.</summary>
    public static void Add(SceneObject city)
    {
        var sectors = new SceneObject("SectorManager");
        sectors.Add<SectorManager>();
        sectors.Add(new StashManager { RootCity = city });

        var traffic = new SceneObject("TrafficManager");
        traffic.Add(new TrafficManager
        {
            RoadLineSize = StreetKind.LaneWidth,
            SerializedMapForVehicle = TextResources.Load(TrafficMaps.Roads),
            SerializedMapForPedestrian = TextResources.Load(TrafficMaps.Sidewalks),
            TrafficDriverPrefab = TrafficDrivers.Driver,
            AutopilotPrefab = TrafficDrivers.Patrol,
            TransformerAutopilotPrefab = TrafficDrivers.Transformer,
            VehiclesPrefab = Motorists,
            CopVehiclesPrefab = Patrols,
            TransformerVehiclesPrefab = [Marauder.Car],

            // One robot every five minutes, or one a second in the open places where they are met.
            TransformerSpawnCooldown = 300,
            VehicleDriversWeight = TrafficDrivers.AddWeights(traffic, Motorists, Patrols),
            CiviliansWeightPoints = Walkers.Place(),
        });
        CrossingLights.Place();
        sectors.Add<StashHelper>().UpdateObjects();
    }

    /// <summary>The everyday cars and motorcycles of the streets: no sports cars, and nothing that needs a siren.</summary>
    static readonly Template[] Motorists =
    [
        .. ((VehicleList[])[VehicleList.Universal, VehicleList.Taxi, VehicleList.MamasCar, VehicleList.Van, VehicleList.Jeep, VehicleList.Cervo,
            VehicleList.Longcarr, VehicleList.Pregunta]).Select(Cars.Of),
        .. MotorcycleDesign.All.Select(design => Motorcycles.Of(design.Name)),
    ];

    static readonly Template[] Patrols = [Cars.Of(VehicleList.Police)];
}
