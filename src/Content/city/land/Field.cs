namespace Content.City;

/// <summary>A stretch of level land in one colour: the inside of a block, or a sweep between the ring road and the coast.</summary>
public sealed record Field(Vector2[] Outline, Colour Colour)
{
    /// <summary>Where each coastal field begins, anticlockwise: a corner of the ring road and a point on the coast.</summary>
    static readonly (Vector2 Road, Vector2 Shore, Colour Colour)[] Coastal =
    [
        (new(-315, -236), new(-318, -268), Surfaces.Promenade),
        (new(25, -285), new(3, -302), Palette.Grass),
        (new(110, -372), new(112, -404), Surfaces.WarmPaving.Shaded(0.93f)),
        (new(270, -135), new(302, -170), Surfaces.Hardstanding),
        (new(270, 245), new(404, 255), Surfaces.DryGrass),
        (new(-255, 240), new(-318, 284), Palette.Grass),
    ];

    public static IReadOnlyList<Field> All { get; } = [.. Blocks(), .. CoastalFields()];

    /// <summary>The coastal fields that are not paved.</summary>
    public static IReadOnlyList<Field> Grassland { get; } =
        [.. All.TakeLast(Coastal.Length).Where(field => field.Colour == Palette.Grass || field.Colour == Surfaces.DryGrass)];

    /// <summary>Where the ground goes down: stairwells and the pond.</summary>
    static Vector2[][] Openings { get; } =
        [.. CityPlan.Places.Where(place => place.Kind == PlaceKind.Metro).Select(MetroEntrance.Well), Pond.Rim];

    public static Field At(Vector2 point) => All.First(field => Engine.Outline.Contains(field.Outline, point));

    public static bool HasOpening(Vector2[] area) => Array.Exists(Openings, opening => Cutouts.Overlap(opening, area));

    public void Draw(CityBuilder city) => city.Ground.Paint(Colour).Floor(Cutouts.From(Outline, Openings), CityPlan.GroundLevel);

    /// <summary>Leaves out what is under buildings, so that a ray cast down inside one does not report open ground.</summary>
    public void LayTerrain(CityBuilder city, IEnumerable<Footprint> buildings)
    {
        const float UnderWalls = 0.7f, SmallestHole = 30;
        var holes = buildings
            .Where(building => Engine.Outline.Contains(Outline, building.Outline[0]))
            .Select(building => Engine.Outline.Inset(building.Outline, UnderWalls))
            .Where(hole => MathF.Abs(Engine.Outline.SignedArea(hole)) > SmallestHole);
        city.Terrain.Floor(Cutouts.From(Outline, [.. Openings, .. holes]), CityPlan.GroundLevel);
    }

    static IEnumerable<Field> Blocks() =>
        from pavement in CityPlan.Pavements
        where !pavement.IsOutermost
        select new Field(pavement.Back, Surfaces.OfLot(CityPlan.LotInside(pavement).District));

    static IEnumerable<Field> CoastalFields()
    {
        Vector2[] road = [.. Enumerable.Reverse(CityPlan.Pavements.First(pavement => pavement.IsOutermost).Back)];
        return Coastal.Select((start, i) =>
        {
            var end = Coastal[(i + 1) % Coastal.Length];
            return new Field([.. Run(Coast.Bank, start.Shore, end.Shore), .. Run(road, start.Road, end.Road).Reverse()], start.Colour);
        });
    }

    /// <summary>The corners of a loop from the one nearest the first point to the one nearest the second.</summary>
    static IEnumerable<Vector2> Run(Vector2[] loop, Vector2 from, Vector2 to)
    {
        int Nearest(Vector2 point) => Array.IndexOf(loop, loop.MinBy(corner => Vector2.DistanceSquared(corner, point)));
        return loop.Concat(loop).Skip(Nearest(from)).Take((Nearest(to) - Nearest(from) + loop.Length) % loop.Length + 1);
    }
}
