namespace Content.Vehicles;

/// <param name="Paint">White, so that a tint colours it, unless the car has a livery.</param>
public sealed record PanelMeshes(Mesh Paint, Mesh Trim, Mesh Glass);

/// <summary>A piece of a car being built, sorted by how it is drawn.</summary>
sealed class Panel
{
    public const float PaintGloss = 0.7f;

    public Panel(Colour colour) => Paint = new MeshBuilder().Paint(colour, PaintGloss);

    public MeshBuilder Paint { get; }
    public MeshBuilder Trim { get; } = new();
    public MeshBuilder Glass { get; } = new MeshBuilder().Paint(Palette.DarkGlass.WithAlpha(0.5f), gloss: 1);

    /// <summary>Copies in another piece; a side of -1 mirrors it.</summary>
    public Panel Add(Panel piece, float side = 1)
    {
        foreach (var (into, from) in new[] { (Paint, piece.Paint), (Trim, piece.Trim), (Glass, piece.Glass) })
        {
            using (into.At(Vector3.Zero, Quaternion.Identity, new(side, 1, 1)))
                into.Append(from.ToMesh());
        }
        return this;
    }

    public PanelMeshes ToMeshes() => new(Paint.ToMesh(), Trim.ToMesh(), Glass.ToMesh());
}
