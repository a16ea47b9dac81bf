namespace Content.City;

/// <summary>
/// Collects one piece of the city, about a block in size, in world coordinates. Each piece has a builder and a thread of its own.
/// Its meshes are later merged with its neighbours' by material and tier, so share materials: each one is another draw.
/// </summary>
public sealed class CityBuilder(string name)
{
    readonly Dictionary<(Material Material, Tier Tier), MeshBuilder> meshes = [];

    /// <summary>Seeded by the piece's name, so that changing one piece leaves the others as they are.</summary>
    public Dice Dice { get; } = new(name.Aggregate(17L, (seed, letter) => unchecked(seed * 31 + letter)));

    public MeshBuilder Mass => Mesh(Tier.Mass);
    public MeshBuilder Detail => Mesh(Tier.Detail);
    public MeshBuilder Trim => Mesh(Tier.Trim);
    public MeshBuilder Ground => Mesh(Tier.Ground);

    /// <summary>Unseen triangles that things collide with, for what boxes do not fit: a pitched roof, a hull, a tower of many sides.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Unseen triangles that count as the ground.</summary>
    public MeshBuilder Terrain { get; } = new();

    public List<Solid> Solids { get; } = [];
    public List<Footprint> Footprints { get; } = [];
    public List<PlacedProp> Props { get; } = [];
    public List<Place> Places { get; } = [];

    public IEnumerable<Batch> Batches =>
        meshes.Where(entry => !entry.Value.IsEmpty).Select(entry => new Batch(entry.Value.ToMesh(), entry.Key.Material, entry.Key.Tier));

    public MeshBuilder Mesh(Tier tier, Material? material = null)
    {
        var key = (material ?? Material.Default, tier);
        return meshes.TryGetValue(key, out var mesh) ? mesh : meshes[key] = new();
    }

    public void Solid(Vector3 centre, Vector3 size, float heading = 0) => Solids.Add(new(centre, size, Quaternion.Euler(0, heading, 0)));

    /// <summary>A solid wall along a line on the map.</summary>
    public void Solid(Edge line, float thickness, float bottom, float top) =>
        Solid(line.Middle.AtHeight((bottom + top) / 2), new(thickness, top - bottom, line.Length), line.Heading);

    /// <summary>Draws something about its own origin, stands it at a place, and makes all that was drawn solid.</summary>
    public void Stand(Vector3 position, float heading, Action<MeshBuilder> build, Tier tier = Tier.Mass)
    {
        var shape = MeshBuilder.Make(build);
        using (Mesh(tier).At(position, heading))
        using (Shell.At(position, heading))
        {
            Mesh(tier).Append(shape);
            Shell.Append(shape);
        }
    }

    public void StandOnLand(Vector2 position, float heading, Action<MeshBuilder> build, Tier tier = Tier.Mass) =>
        Stand(position.AtHeight(CityPlan.GroundLevel), heading, build, tier);

    /// <summary>A capped wall on level land. Under 1.5 m, it can be vaulted.</summary>
    public void LowWall(Edge line, Colour colour, float height = 0.9f, float thickness = 0.55f)
    {
        float top = CityPlan.GroundLevel + height;
        Detail.Paint(colour).Extrude(line.Strip(0, line.Length, -thickness / 2, thickness / 2), -1, top - 0.12f, caps: Caps.None);
        var cap = line.Strip(-0.05f, line.Length + 0.05f, -thickness / 2 - 0.06f, thickness / 2 + 0.06f);
        Detail.Paint(colour.Shaded(1.12f)).Extrude(cap, top - 0.12f, top);
        Solid(line, thickness, -1, top);
    }

    /// <summary>Records a closed building for the map. The ground's collider is left out under it, so its walls must be solid.</summary>
    public void Footprint(Vector2[] outline, float height) => Footprints.Add(new(outline, height));

    public void Put(Prop prop, Vector3 position, float heading = 0, float scale = 1) => Props.Add(new(prop, position, heading, scale));

    /// <summary>Stands it on level land.</summary>
    public void Put(Prop prop, Vector2 position, float heading =
        0, float scale = 1) => Put(prop, position.AtHeight(CityPlan.GroundLevel), heading, scale);

    /// <summary>Puts it facing any way, at any scale in a range, so that no two look alike.</summary>
    public void Scatter(Prop prop, Vector3 position, float smallest = 1, float largest = 1) =>
        Put(prop, position, Dice.Range(0, 360f), Dice.Range(smallest, largest));

    public void Scatter(Prop prop, Vector2 position, float smallest = 1, float largest = 1) =>
        Scatter(prop, position.AtHeight(CityPlan.GroundLevel), smallest, largest);

    public void Mark(Place place) => Places.Add(place);
}
