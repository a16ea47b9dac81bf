using Game;
using Game.GlobalComponent;
using Game.Traffic;

namespace Content.City;

/// <summary>The unseen volumes that wait for the player. Lengths are in metres.</summary>
public static class CityZones
{
    /// <summary>A building's volume fills its ground storey, well inside the walls. Whoever is higher up inside falls into it.</summary>
    const float WallMargin = 1, StoreyBottom = -6, StoreyTop = 1.5f;

    const float FastSpawnHeight = 30;

    /// <summary>The lane along the north quay between the container stacks and the cranes.</summary>
    public static readonly Place CranePath = new(PlaceKind.Landmark, "Crane Path", new(388, CityPlan.GroundLevel, 95)) { Size = new(22, 120) };

    public static void Add()
    {
        var zones = new SceneObject("Zones");
        foreach (var building in PortMeridian.Model.Footprints.Where(HasRoomInside))
            AddBuilding(zones, building);

        // Open ground with room for a fight between giants, and none of it where planes need the way clear.
        AddFastSpawn(zones, CranePath);
        AddFastSpawn(zones, PortMeridian.Model.Place(PlaceKind.ArmyYard));
    }

    /// <summary>The volume is convex, so it would bridge a courtyard; and in something low or narrow it would stick out.</summary>
    static bool HasRoomInside(Footprint building)
    {
        var inside = building.Outline.Inset(WallMargin);
        return building.Height > StoreyTop + WallMargin
            && inside.All(corner => inside.All(other => Outline.Contains(building.Outline, (corner + other) / 2)));
    }

    static void AddBuilding(SceneObject zones, Footprint building)
    {
        var inside = building.Outline.Inset(WallMargin);
        var zone = AddZone(zones, "Building", inside.Centre.AtHeight(0));
        Vector3[] Ring(float height) => [.. inside.Select(corner => (corner - inside.Centre).AtHeight(height))];
        zone.Add(new ConvexCollider { IsTrigger = true, Points = [.. Ring(StoreyBottom), .. Ring(StoreyTop)] });
        zone.Add<DontGoTrowBuilding>();
    }

    static void AddFastSpawn(SceneObject zones, Place place)
    {
        var zone = AddZone(zones, $"{place.Name} fast spawn", place.Position);
        zone.Transform.Rotation = place.Rotation;
        zone.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up * (FastSpawnHeight / 2), Size = place.Size.AtHeight(FastSpawnHeight) });
        zone.Add<FastSpawnArea>();
    }

    static SceneObject AddZone(SceneObject zones, string name, Vector3 position)
    {
        var zone = zones.AddChild(name, position);
        zone.Layer = Layers.Zone;
        return zone;
    }
}
