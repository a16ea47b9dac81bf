namespace Content.City;

/// <summary>All of one sector's geometry that is drawn alike, as one mesh.</summary>
public sealed record Batch(Mesh Mesh, Material Material, Tier Tier)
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
        .. batches.GroupBy(batch => (batch.Sector, batch.Material, batch.Tier))
            .Select(alike => alike.First() with { Mesh = Merge([.. alike.Select(batch => batch.Mesh)]) }),
    ];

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
