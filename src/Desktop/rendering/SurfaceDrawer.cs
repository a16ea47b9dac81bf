/*
 * Turns a queue of indices into the scene's items into draw calls, for colour passes and for the
 * depth-only passes that fill shadow maps. Draw uploads the whole queue's instances, then walks it
 * run by run: it chooses or builds a mesh, may thin large scenery to the triangles that matter,
 * applies the material and issues the call. The steps share the picked indices, the current
 * program and the last applied state, so their order matters. Only neighbours in the queue are
 * merged, so it should come sorted and grouped.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

/// <summary>Draws queues of items, each run of like ones in one call.</summary>
sealed class SurfaceDrawer(Gpu gpu, SceneSnapshot scene) : IDisposable
{
    readonly GL gl = gpu.Gl;
    readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    readonly List<Instance> instances = [];
    readonly ShapeBatch batch = new();
    readonly GpuMesh shapeMesh = new(gpu.Gl);
    /// <summary>
    /// Keyed weakly, so that a sieve does not keep its renderer alive.
    /// </summary>
    readonly ConditionalWeakTable<MeshRenderer, TriangleSieve> sieves = [];
    /// <summary>
    /// Filled by TrySieve for the item in hand and read by Draw straight after; the next sieved
    /// item overwrites it.
    /// </summary>
    readonly List<int> picked = [];
    readonly uint pickedBuffer = gpu.Gl.GenBuffer();
    readonly CoarseCopies forShadows = new(CoarseCopies.ForShadows), forDistance = new(CoarseCopies.ForDistance);

    ShaderProgram program = null!;
    (Material?, Texture?, ShaderFeatures, bool Culls) applied;

    /// <param name="pass">The shader features that the whole queue may use.</param>
    /// <param name="shadowMap">What a depth-only pass draws into.</param>
    public void Draw(DrawQueue queue, in View view, ShaderFeatures pass, in ShadowBox shadowMap = default)
    {
        var items = scene.Items;
        UploadInstances(queue);
        // The shadow box is no part of the compared state, so without this reset a second depth
        // pass could match the first one's state and keep its toShadowMap matrix.
        applied = default;
        for (int first = 0, count; first < queue.Count; first += count)
        {
            ref readonly var item = ref items[queue[first]];
            count = 1;
            bool isCoarse = queue.IsCoarse(first);
            // A run is drawn from one mesh, so coarse and full items cannot mix. Kinds A, A, B
            // give a run of 2 at 0, then a run of 1 at 2.
            while (first + count < queue.Count && AreAlike(item, items[queue[first + count]]) && queue.IsCoarse(first + count) == isCoarse)
                count++;

            var shape = item.Renderer as ShapeRenderer;
            var mesh = shape is null ? gpu.Meshes[MeshFor(item, pass, isCoarse)] : Build(shape, view);
            bool isSieved = count == 1 && TrySieve(item, view, pass, shadowMap);
            // Sieved down to nothing, it is skipped before any state changes.
            if (isSieved && picked.Count == 0)
                continue;

            var texture = shape?.Picture ?? item.Renderer.Material.Texture;
            Apply(item.Renderer.Material, texture, FeaturesOf(item, mesh, texture, pass), shadowMap);
            // Set outside Apply, which returns early when two bodies share a state, though their
            // bones differ.
            if (item.Skin is { } skin)
                program.Set("bones", scene.BonesOf(skin));

            gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            // Instances were uploaded in queue order, so a run's place in the queue is also that
            // of its first instance.
            mesh.Bind(instanceBuffer, first);
            if (isSieved)
                mesh.DrawSome(CollectionsMarshal.AsSpan(picked), pickedBuffer);
            else
                mesh.Draw(count);
            gpu.NoteDrawn((isSieved ? picked.Count : mesh.IndexCount * count) / 3);
        }
    }

    public void Dispose() => shapeMesh.Dispose();

    /// <summary>In software whatever moves casts its shadow from a coarse copy: bodies, and cars with all their panels.</summary>
    Mesh MeshFor(in DrawItem item, ShaderFeatures pass, bool isCoarse) =>
        isCoarse ? forDistance.For(item.Mesh!)
        : gpu.IsSoftware && pass == ShaderFeatures.DepthOnly && HasCoarseShadow(item) ? forShadows.For(item.Mesh!)
        : item.Mesh!;

    /// <summary>
    /// Skinned items qualify whatever their triangle count; others only if they move and have
    /// enough triangles.
    /// </summary>
    static bool HasCoarseShadow(in DrawItem item) =>
        item.Skin is not null || item is { IsScenery: false, Mesh.TriangleCount: >= CoarseCopies.FewestTriangles };

    /// <summary>
    /// False for built shapes, which have no mesh, and for skinned items, whose bones are set per
    /// call, so both are drawn singly.
    /// </summary>
    static bool AreAlike(in DrawItem a, in DrawItem b) => a.Mesh is not null && a.Skin is null && a.Kind == b.Kind;

    /// <summary>No more than it needs: in software every pixel pays for every feature.</summary>
    static ShaderFeatures FeaturesOf(in DrawItem item, GpuMesh mesh, Texture? texture, ShaderFeatures pass)
    {
        var features = item.Skin is null ? ShaderFeatures.None : ShaderFeatures.Skinned;
        if (pass == ShaderFeatures.DepthOnly)
            return features | pass;

        var material = item.Renderer.Material;
        features |= pass & (ShaderFeatures.Blended | ShaderFeatures.Foggy) | (texture is null ? 0 : ShaderFeatures.Textured);
        // Mottled is held back here and given only to scenery in the last case below; a facade
        // without windows ends there too.
        var lit = features | pass & ~ShaderFeatures.Mottled | (material.IsTwoSided ? ShaderFeatures.TwoSided : 0);
        return material.Shading switch
        {
            Shading.Unlit => features | ShaderFeatures.Unlit,
            Shading.Water => features | pass & (ShaderFeatures.Shadows | ShaderFeatures.FarShadowsOnly) | ShaderFeatures.Water,
            Shading.Facade when material.Windows is not null => lit | ShaderFeatures.Facade,
            _ => lit | (mesh.HasGloss ? ShaderFeatures.Glossy : 0) | (item.IsScenery ? pass & ShaderFeatures.Mottled : 0),
        };
    }

    /// <summary>
    /// False means draw the whole mesh; true means draw only what is picked, which may be nothing.
    /// A sieve keeps planes in world space from when it was made, so it suits only what stays put.
    /// It drops triangles by the way they face, which rules out two-sided materials and mirrored
    /// items.
    /// </summary>
    bool TrySieve(in DrawItem item, in View view, ShaderFeatures pass, in ShadowBox shadowMap)
    {
        if (!gpu.IsSoftware || view.Camera.IsOrthographic || item is not
            {
                IsScenery: true, IsMirrored: false, Size: > TriangleSieve.CellSize,
                Renderer: MeshRenderer { Material: { IsTwoSided: false, Shading: not Shading.Water } } renderer,
            })
            return false;

        var sieve = sieves.GetValue(renderer, static scenery => new(scenery));
        picked.Clear();
        if (pass == ShaderFeatures.DepthOnly)
            sieve.PickSunlit(shadowMap, picked);
        else
            sieve.PickSeen(view, renderer.DrawDistance, picked);
        return true;
    }

    /// <summary>
    /// Refills the one shared mesh, so a shape must be drawn before the next is built.
    /// </summary>
    GpuMesh Build(ShapeRenderer shape, in View view)
    {
        batch.Clear();
        shape.Build(batch, view);
        shapeMesh.Fill(batch.Vertices, batch.Indices, BufferUsageARB.StreamDraw);
        return shapeMesh;
    }

    void UploadInstances(DrawQueue queue)
    {
        instances.Clear();
        for (int i = 0; i < queue.Count; i++)
            instances.Add(scene.Items[queue[i]].Instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    void Apply(Material material, Texture? texture, ShaderFeatures features, in ShadowBox shadowMap)
    {
        // Of a material, a shadow map sees only whether its back is culled, so casters of any colour follow one another unchanged.
        bool culls = !material.IsTwoSided && material.Shading != Shading.Water, isDepthOnly = (features & ShaderFeatures.DepthOnly) != 0;
        // For depth the material and texture become null, so a red wall and a blue one compare
        // equal if their culling and features match.
        var state = isDepthOnly ? (null, null, features, culls) : (material, texture, features, culls);
        if (applied == state)
            return;

        applied = state;
        gpu.Switch(EnableCap.CullFace, culls);
        if (isDepthOnly)
        {
            program = gpu.Use("surface.vert", "depth.frag", features);
            program.Set("toShadowMap", shadowMap.WorldToClip);
            return;
        }

        program = gpu.Use("surface.vert", "surface.frag", features);
        program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("coverage", material.Blending == Blending.Additive ? 0 : 1);
        if (texture is not null)
            gpu.Textures[texture].Bind(TextureSlot.Picture);
        if (material.Windows is { } windows)
        {
            // At least one pane each way, so a count of 0 reaches the shader as 1.
            program.Set("windowShape", new Vector4(windows.Size, Math.Max(windows.Panes.Across, 1), Math.Max(windows.Panes.Up, 1)));
            program.Set("glassColour", windows.Glass);
            program.Set("frameColour", windows.Frame);
        }
    }
}
