using Content.Sounds;
using Game.UI;
using static Game.UI.AmbientSoundPoint;

namespace Content.City;

/// <summary>
/// What the city sounds like where the player stands. The streets fill the whole island, and the park, the beach and the
/// docks lie inside them, so the traffic sinks while one of those plays. Lengths are in metres, volumes from 0 to 1.
/// </summary>
public static class SoundZones
{
    /// <summary>High enough for a hero on a tower, or flying low over the roofs.</summary>
    const float Floor = -60, Ceiling = 240;

    /// <summary>Heard alike in both ears, wherever the zone's middle is.</summary>
    static readonly Template<AudioSource> Loop = new("AmbientPoint", root => root.Add(new AudioSource { Group = AudioGroup.World, Loop = true }));

    public static void Add()
    {
        var island = Bounds(Coast.Bank);
        var streets = Box("Streets", island, [new() { Name = "Traffic", AmbientSound = AmbientSounds.Streets, MinVolume = 0.12f, MaxVolume = 0.4f }]);
        streets.Object.AddChild(PointsParetName);

        var park = CityPlan.LotNamed("Meridian Park").Outline;
        var parkMiddle = park.Aggregate(Vector2.Add) / park.Length;
        Sphere(streets, "Park", parkMiddle, reach: park.Max(corner => Vector2.Distance(corner, parkMiddle)) / 0.9f,
        [
            new() { Name = "Leaves", AmbientSound = AmbientSounds.ParkLeaves, MinVolume = 0.05f, MaxVolume = 0.35f },
            new() { Name = "Birds", AmbientSound = AmbientSounds.ParkBirds, MinVolume = 0.05f, MaxVolume = 0.5f },
        ]);

        // The sand of the southern bay, from the promenade out past the waterline.
        var bay = Bounds([.. Coast.Points.Where(point => point.Kind == ShoreKind.Beach && point.Position.Y < -200)
            .SelectMany(point => (Vector2[])[point.Position, point.Waterline])]);
        Nest(streets, Box("Shore", bay.Grown(12), [new() { Name = "Surf", AmbientSound = AmbientSounds.Surf, MinVolume = 0.08f, MaxVolume = 0.7f }]));

        var docks = Bounds([.. CityPlan.Lots.Where(lot => lot.District == District.Docks).SelectMany(lot => lot.Outline),
            .. Coast.Points.Where(point => point.Kind == ShoreKind.Quay && point.Position.X > 290).Select(point => point.Waterline)]);
        Nest(streets, Box("Docks", docks,
        [
            new() { Name = "Water", AmbientSound = AmbientSounds.DocksWater, MinVolume = 0.06f, MaxVolume = 0.45f },
            new() { Name = "Yard", AmbientSound = AmbientSounds.DocksYard, MinVolume = 0.05f, MaxVolume = 0.4f },
        ]));
    }

    static AmbientSoundPoint Box(string name, Rect area, AmbientPoint[] loops)
    {
        var zone = new SceneObject(name);
        zone.Transform.Position = area.Centre.AtHeight((Floor + Ceiling) / 2);
        return zone.Add(new AmbientSoundPoint
        {
            CurrZoneType = ZoneType.Box,
            BoxRect = area.Size.AtHeight(Ceiling - Floor),
            AudioPointTemplate = Loop,
            AmbientPoints = loops,
        });
    }

    static void Sphere(AmbientSoundPoint outer, string name, Vector2 middle, float reach, AmbientPoint[] loops) =>
        outer.Object.AddChild(name, middle.AtHeight(CityPlan.GroundLevel)).Add(new AmbientSoundPoint
        {
            SwitchingDistance = reach,
            AudioPointTemplate = Loop,
            AmbientPoints = loops,
        });

    static void Nest(AmbientSoundPoint outer, AmbientSoundPoint inner) => inner.Transform.SetParent(outer.Transform);

    static Rect Bounds(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
