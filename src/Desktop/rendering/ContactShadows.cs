using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws the patches of shade that things which move lay where only scenery has a shadow map.</summary>
sealed class ContactShadows(Gpu gpu, SceneSnapshot scene) : IDisposable
{
    readonly GL gl = gpu.Gl;
    readonly GpuMesh mesh = new(gpu.Gl);
    readonly ShadowPatches patches = new();

    /// <summary>Lays them over the solid things already drawn, darkening what the sun lights.</summary>
    public void Draw(in View view, Vector3 toSun)
    {
        patches.Lay(scene.Items, view, toSun);
        if (patches.Indices.IsEmpty)
            return;

        gpu.Use("contact.vert", "contact.frag");
        mesh.Fill(patches.Vertices, patches.Indices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        mesh.Draw();
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose() => mesh.Dispose();
}
