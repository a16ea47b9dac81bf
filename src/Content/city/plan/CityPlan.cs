namespace Content.City;

/// <summary>Port Meridian as a surveyor would hand it over: streets, lots and named places. On the map, x is east and y is north.</summary>
public static partial class CityPlan
{
    /// <summary>The height of pavements, lots and all other level land. Roads are at 0.</summary>
    public const float GroundLevel = 0.12f;

    /// <summary>Below the foot of the metro stairs, so that one body of water can lie under the whole island.</summary>
    public const float SeaLevel = -4;
    public const float SeaBedLevel = -22;

    public const float PavementWidth = 5.6f;
    public const float WalkingLineFromKerb = 3.3f;

    static CityPlan()
    {
        Streets = LayStreets();
        Junctions = [.. Streets.SelectMany(street => new[] { street.From, street.To }).Distinct()];
        Pavements = Pavement.Trace(Streets);
        Lots = [.. Blocks(), .. CoastalSites()];
        Places = [.. NamedPlaces(), .. MetroEntrances()];
    }

    public static IReadOnlyList<Street> Streets { get; }
    public static IReadOnlyList<Junction> Junctions { get; }
    public static IReadOnlyList<Pavement> Pavements { get; }
    public static IReadOnlyList<Lot> Lots { get; }

    /// <summary>What is known before anything is built. The finished city adds its yards, roofs and parking places.</summary>
    public static IReadOnlyList<Place> Places { get; }

    public static Lot LotNamed(string name) => Lots.First(lot => lot.Name == name);

    public static Lot LotInside(Pavement pavement) => Lots.First(lot => Outline.Contains(pavement.Back, lot.Centre));

    public static District DistrictAt(Vector2 point) => Lots.MinBy(lot => lot.Edges.Min(edge => edge.DistanceTo(point)))!.District;
}
