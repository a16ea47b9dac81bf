namespace Content.City;

/// <summary>The finished city as plain data, in world coordinates.</summary>
public sealed class CityModel
{
    public required IReadOnlyList<Batch> Batches { get; init; }

    /// <summary>Roads, pavements, open land and shores, as one surface without a seam.</summary>
    public required Mesh Terrain { get; init; }

    /// <summary>With <see cref="Solids"/>, what collides of everything built on the terrain.</summary>
    public required IReadOnlyList<Mesh> Shells { get; init; }
    public required IReadOnlyList<Solid> Solids { get; init; }
    public required IReadOnlyList<PlacedProp> Props { get; init; }
    public required IReadOnlyList<Footprint> Footprints { get; init; }
    public required IReadOnlyList<Place> Places { get; init; }

    public IEnumerable<Place> PlacesOf(PlaceKind kind) => Places.Where(place => place.Kind == kind);

    /// <summary>The first of its kind, or the one of that name.</summary>
    public Place Place(PlaceKind kind, string? name = null) => PlacesOf(kind).First(place => name is null || place.Name == name);
}
