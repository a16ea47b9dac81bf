namespace Content.City;

/// <summary>All of one sector's geometry that is drawn alike, as one mesh.</summary>
/// <param name="IsUnderwater">Whether it lies wholly under the sea, where only a diver sees it.</param>
public sealed record Batch(Mesh Mesh, Material Material, Tier Tier, bool IsUnderwater = false)
{
    const float SectorSize = 100;

    public bool CastsShadow => Tier is Tier.Mass or Tier.Detail;

    public float DrawDistance => Tier switch
    {
        Tier.Detail => 170,
        Tier.Trim => 130,
        _ => float.PositiveInfinity,
    };

    Vector2 Sector => Vector2.Round(Mesh.Bounds.Centre.XZ / SectorSize, MidpointRounding.ToNegativeInfinity);

    public static Batch[] MergeBySector(IEnumerable<Batch> batches) =>
    [
        .. batches.GroupBy(batch => (batch.Sector, batch.Material, batch.Tier, batch.IsUnderwater))
            .Select(alike => alike.First() with { Mesh = Merge([.. alike.Select(batch => batch.Mesh)]) }),
    ];

    /// <summary>
    /// Parts off the triangles that lie wholly under the sea and off the land. The sea's surface hides them from above, yet a software
    /// driver would transform and fill every one of them before it covered them with water.
    /// </summary>
    public IEnumerable<Batch> ByWater()
    {
        if (Material.Shading == Shading.Water)
            return [this];

        List<int> above = [], under = [];
        var (vertices, indices) = (Mesh.Vertices, Mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            bool isUnder = true;
            for (int corner = i; corner < i + 3 && isUnder; corner++)
            {
                var point = vertices[indices[corner]].Position;
                isUnder = point.Y <= CityPlan.SeaLevel && !Outline.Contains(Coast.Bank, point.XZ);
            }
            (isUnder ? under : above).Add(i / 3);
        }

        if (under.Count == 0)
            return [this];
        if (above.Count == 0)
            return [this with { IsUnderwater = true }];
        return [this with { Mesh = Subset(Mesh, above) }, this with { Mesh = Subset(Mesh, under), IsUnderwater = true }];
    }

    /// <summary>The triangles given, with only the vertices that they use.</summary>
    static Mesh Subset(Mesh mesh, List<int> triangles)
    {
        var renumbered = new int[mesh.Vertices.Length];
        Array.Fill(renumbered, -1);
        List<Vertex> vertices = [];
        var indices = new int[triangles.Count * 3];
        int written = 0;
        foreach (int triangle in triangles)
        {
            for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                ref int index = ref renumbered[mesh.Indices[corner]];
                if (index < 0)
                {
                    index = vertices.Count;
                    vertices.Add(mesh.Vertices[mesh.Indices[corner]]);
                }
                indices[written++] = index;
            }
        }
        return new([.. vertices], indices);
    }

    public static Mesh Merge(Mesh[] meshes)
    {
        if (meshes.Length == 1)
            return meshes[0];

        var vertices = new Vertex[meshes.Sum(mesh => mesh.Vertices.Length)];
        var indices = new int[meshes.Sum(mesh => mesh.Indices.Length)];
        int firstVertex = 0, written = 0;
        foreach (var mesh in meshes)
        {
            mesh.Vertices.CopyTo(vertices, firstVertex);
            foreach (int index in mesh.Indices)
                indices[written++] = firstVertex + index;
            firstVertex += mesh.Vertices.Length;
        }
        return new(vertices, indices);
    }
}
