using Content.City;
using Game.GlobalComponent;
using Game.Traffic;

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
        sectors.Add<StashHelper>().UpdateObjects();

        new SceneObject("TrafficManager").Add(new TrafficManager
        {
            RoadLineSize = StreetKind.LaneWidth,
            SerializedMapForVehicle = TextResources.Load(TrafficMaps.Roads),
            SerializedMapForPedestrian = TextResources.Load(TrafficMaps.Sidewalks),
        });
    }
}
