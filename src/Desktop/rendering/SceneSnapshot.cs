/*
 * Keeps a drawable description of each renderer, at the same index as in the list given to Take,
 * for the passes that cull, queue and draw. Take must run before Items or BonesOf is read for a
 * picture, and it replaces what they returned before. Bones are posed only when a skin is first
 * asked for, then shared until the next Take.
 */
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>Everything that could be drawn, placed between the last two ticks once for all cameras and shadows.</summary>
sealed class SceneSnapshot
{
    readonly List<DrawItem> items = [];
    readonly List<Vector4> boneRows = [];
    /// <summary>
    /// Gives the first row in boneRows of each skeleton already posed. Arrays compare by identity,
    /// so parts share rows only if they hold the very same arrays.
    /// </summary>
    readonly Dictionary<(Transform[], Matrix4x4[]), int> posedSkeletons = [];

    /// <summary>
    /// A view of the list's own storage, not a copy, so it must not be kept past the next Take.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Whether the last <see cref="Take"/> found scenery that was not in its place the time before.</summary>
    public bool HasNewScenery { get; private set; }

    public void Take(IReadOnlyList<Renderer> renderers)
    {
        // These two go together, since the dictionary holds positions in the rows.
        boneRows.Clear();
        posedSkeletons.Clear();
        // Resized, not cleared, because the loop compares each slot with what the last call left
        // there.
        CollectionsMarshal.SetCount(items, renderers.Count);
        var all = CollectionsMarshal.AsSpan(items);
        HasNewScenery = false;
        for (int i = 0; i < all.Length; i++)
        {
            // Scenery that has kept its place in the list stays as it was.
            if (all[i].IsScenery && all[i].Renderer == renderers[i])
                continue;

            all[i] = Describe(renderers[i]);
            HasNewScenery |= all[i].IsScenery;
        }
    }

    /// <summary>Three rows for each bone. The parts of one body share the work.</summary>
    public ReadOnlySpan<Vector4> BonesOf(SkinnedMeshRenderer skin)
    {
        // Bones past the shader's limit are left out, here and in the slice below.
        int count = Math.Min(skin.Bones.Length, ShaderProgram.MostBones);
        if (!posedSkeletons.TryGetValue((skin.Bones, skin.BindPoses), out int first))
        {
            posedSkeletons[(skin.Bones, skin.BindPoses)] = first = boneRows.Count;
            for (int i = 0; i < count; i++)
            {
                // The bind pose comes first, taking a vertex into the bone's space, and the bone's
                // drawn matrix then places it.
                var bone = Instance.At(skin.BindPoses[i] * skin.Bones[i].Drawn.Matrix, default);
                boneRows.AddRange([bone.X, bone.Y, bone.Z]);
            }
        }
        return CollectionsMarshal.AsSpan(boneRows).Slice(first, count * 3);
    }

    /// <summary>
    /// Whatever has nothing to draw still fills its slot, with a LayerBit of 0 that no camera
    /// matches, so indices stay in step.
    /// </summary>
    static DrawItem Describe(Renderer renderer) => renderer switch
    {
        MeshRenderer { Mesh.TriangleCount: > 0 } solid => Describe(solid, solid.Mesh, solid.IsScenery ? solid.Transform.World : solid.Transform.Drawn),
        ShapeRenderer { IsEmpty: false } shape => Describe(shape, null, Pose.Identity),
        _ => default,
    };

    static DrawItem Describe(Renderer renderer, Mesh? mesh, in Pose pose)
    {
        var material = renderer.Material;
        var tint = material.Colour * renderer.Tint;
        // Invisible scenery is thus not marked as scenery, and is described afresh at each Take
        // until it shows.
        if (tint.A <= 0)
            return default;

        var matrix = pose.Matrix;
        // A mesh's own box does not follow its bones, and a shape has no mesh, so both rely on the
        // renderer's bounds.
        var bounds = mesh is null || renderer is SkinnedMeshRenderer ? renderer.Bounds : mesh.Bounds.Transformed(matrix);
        // A scale of (-1, 1, 1) multiplies to -1 and counts as mirrored, while (-1, -1, 1) gives 1
        // and does not.
        return new()
        {
            Renderer = renderer,
            Mesh = mesh,
            Instance = Instance.At(matrix, tint),
            Bounds = bounds,
            Size = bounds.Size.Length(),
            LayerBit = 1 << renderer.Object.Layer,
            IsBlended = mesh is null || material.Blending != Blending.Opaque || tint.A < 1,
            IsScenery = renderer.IsScenery && mesh is not null,
            IsMirrored = pose.Scale.X * pose.Scale.Y * pose.Scale.Z < 0,
            CastsShadow = mesh is not null && renderer.CastsShadow
                && material is { Blending: Blending.Opaque, Shading: Shading.Lit or Shading.Facade },
        };
    }
}
