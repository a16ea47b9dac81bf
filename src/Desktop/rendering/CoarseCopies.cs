using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>
/// Copies of meshes with fewer triangles, for where the difference cannot be seen: in a near shadow map, whose texel is a few
/// centimetres across, and far from the camera. A software driver transforms every triangle on the drawing thread.
/// Each copy is made on another thread, and the mesh itself stands in until it is ready.
/// </summary>
sealed class CoarseCopies(Func<Mesh, Mesh> coarsen)
{
    /// <summary>In metres: about two texels of the coarsest near shadow map.</summary>
    public const float ShadowCellSize = 0.11f;

    /// <summary>A distant mesh's cells are this many times smaller than its box's diagonal.</summary>
    public const float CellsAcross = 48;

    /// <summary>A mesh with fewer is left as it is: the driver spends as long on the call as on its triangles.</summary>
    public const int FewestTriangles = 200;

    readonly ConditionalWeakTable<Mesh, Task<Mesh>> copies = [];

    public static Mesh ForShadows(Mesh mesh) => mesh.Coarsened(static _ => new(ShadowCellSize));

    public static Mesh ForDistance(Mesh mesh)
    {
        var cell = new Vector3(mesh.Bounds.Size.Length() / CellsAcross);
        return mesh.Coarsened(_ => cell);
    }

    public Mesh For(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies.Add(mesh, copy = Task.Run(() => coarsen(mesh)));
        return copy.IsCompletedSuccessfully ? copy.Result : mesh;
    }
}
