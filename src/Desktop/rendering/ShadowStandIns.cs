using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>
/// Coarse copies of skinned meshes, to cast their shadows. A near map's texel is a few centimetres across, so a body's fingers
/// and folds never show in it; yet a software driver transforms every one of their triangles on the drawing thread.
/// Each copy is made on another thread, and the mesh itself stands in until it is ready.
/// </summary>
sealed class ShadowStandIns
{
    /// <summary>In metres: about a texel of the coarsest near map.</summary>
    public const float CellSize = 0.055f;

    readonly ConditionalWeakTable<Mesh, Task<Mesh>> copies = [];

    public Mesh For(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies.Add(mesh, copy = Task.Run(() => Coarsened(mesh)));
        return copy.IsCompletedSuccessfully ? copy.Result : mesh;
    }

    public static Mesh Coarsened(Mesh mesh) => mesh.Coarsened(static _ => new(CellSize));
}
