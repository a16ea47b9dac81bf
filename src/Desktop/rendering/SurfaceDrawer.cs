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

    ShaderProgram program = null!;
    (Material?, Texture?, ShaderFeatures) applied;

    /// <param name="pass">The shader features that hold for the whole queue.</param>
    /// <param name="toShadowMap">The projection of a depth-only pass.</param>
    public void Draw(DrawQueue queue, in View view, ShaderFeatures pass, in Matrix4x4 toShadowMap = default)
    {
        var items = scene.Items;
        UploadInstances(queue);
        applied = default;
        for (int first = 0, count; first < queue.Count; first += count)
        {
            ref readonly var item = ref items[queue[first]];
            for (count = 1; first + count < queue.Count && AreAlike(item, items[queue[first + count]]);)
                count++;

            var shape = item.Renderer as ShapeRenderer;
            var material = item.Renderer.Material;
            Apply(material, shape?.Picture ?? material.Texture, pass | (item.Skin is null ? 0 : ShaderFeatures.Skinned), toShadowMap);
            if (item.Skin is { } skin)
                program.Set("bones", scene.BonesOf(skin));
            gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

            var mesh = shape is null ? gpu.Meshes[item.Mesh!] : Build(shape, view);
            mesh.Bind(instanceBuffer, first);
            mesh.Draw(0, mesh.IndexCount, count);
            gpu.NoteDrawn(mesh.IndexCount / 3 * count);
        }
    }

    public void Dispose() => shapeMesh.Dispose();

    static bool AreAlike(in DrawItem a, in DrawItem b) =>
        a.Mesh is not null && a.Mesh == b.Mesh && a.Renderer.Material == b.Renderer.Material && a.IsMirrored == b.IsMirrored && a.Skin is null;

    static ShaderFeatures FeaturesOf(Material material, ShaderFeatures features)
    {
        var sides = material.IsTwoSided ? ShaderFeatures.TwoSided : 0;
        var plain = features & ~(ShaderFeatures.SoftShadows | ShaderFeatures.Mottled);
        return material.Shading switch
        {
            Shading.Unlit => plain & ~ShaderFeatures.Shadows | ShaderFeatures.Unlit,
            Shading.Water => plain | ShaderFeatures.Water,
            Shading.Facade when material.Windows is not null => features & ~ShaderFeatures.Mottled | sides | ShaderFeatures.Facade,
            _ => features | sides,
        };
    }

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

    void Apply(Material material, Texture? texture, ShaderFeatures pass, in Matrix4x4 toShadowMap)
    {
        if (applied == (material, texture, pass))
            return;

        applied = (material, texture, pass);
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided && material.Shading != Shading.Water);
        if ((pass & ShaderFeatures.DepthOnly) != 0)
        {
            program = gpu.Use("surface.vert", "depth.frag", pass);
            program.Set("toShadowMap", toShadowMap);
            return;
        }

        program = gpu.Use("surface.vert", "surface.frag", FeaturesOf(material, pass | (texture is null ? 0 : ShaderFeatures.Textured)));
        program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        program.Set("coverage", material.Blending == Blending.Additive ? 0 : 1);
        if (texture is not null)
            gpu.Textures[texture].Bind(TextureSlot.Picture);
        if (material.Windows is { } windows)
        {
            program.Set("windowShape", new Vector4(windows.Size, Math.Max(windows.Panes.Across, 1), Math.Max(windows.Panes.Up, 1)));
            program.Set("glassColour", windows.Glass);
            program.Set("frameColour", windows.Frame);
        }
    }
}
