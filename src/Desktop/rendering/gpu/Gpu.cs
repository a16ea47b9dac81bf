using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

/// <summary>The OpenGL context, and the shaders, meshes and textures that have been loaded into it.</summary>
sealed class Gpu(GL gl)
{
    static readonly EnableCap[] UnusedAbilities =
        [EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.FramebufferSrgb, EnableCap.Dither, EnableCap.Blend];

    readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    int unflushedTriangles;

    public GL Gl => gl;

    /// <summary>True where the processor does the drawing, which changes what is cheap.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(gl, texture));

    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((fragmentFile, features), out var program))
            programs[(fragmentFile, features)] = program = new(gl, vertexFile, fragmentFile, features);
        program.Use();
        return program;
    }

    /// <summary>In software, this thread transforms the triangles and others fill them; they only start on what has been flushed.</summary>
    public void NoteDrawn(int triangles)
    {
        unflushedTriangles += triangles;
        if (unflushedTriangles < QualitySettings.Current.TrianglesPerFlush)
            return;

        unflushedTriangles = 0;
        if (IsSoftware)
            gl.Flush();
    }

    public void Switch(EnableCap ability, bool on)
    {
        if (on)
            gl.Enable(ability);
        else
            gl.Disable(ability);
    }

    /// <summary>Frees what has died, and undoes whatever the interface's drawing has left set on the context.</summary>
    public void BeginPicture()
    {
        Meshes.Sweep();
        Textures.Sweep();
        foreach (var ability in UnusedAbilities)
            gl.Disable(ability);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }
}
