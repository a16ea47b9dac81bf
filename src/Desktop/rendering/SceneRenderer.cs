using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Draws the world, as the running cameras see it, into the window.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GL gl;
    readonly Gpu gpu;
    readonly SceneSnapshot scene = new();
    readonly CameraPass cameraPass;
    readonly List<Camera> cameras = [];
    readonly uint noVertices;
    RenderTarget? picture;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        gpu = new(gl);
        gpu.BeginPicture();
        cameraPass = new(gpu, scene);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Leaves the window's framebuffer bound.</summary>
    public void Draw(int width, int height)
    {
        gpu.BeginPicture();
        scene.Take();
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
            cameras.Add(Camera.All[i]);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        if (cameras.Count == 0 || width <= 0 || height <= 0)
        {
            BindWindow(width, height);
            gl.ClearColor(0.04f, 0.05f, 0.08f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var target = PictureOfSize(width, height);
        foreach (var camera in cameras)
            cameraPass.Draw(camera, target);
        Show(target);
    }

    public void Dispose()
    {
        picture?.Dispose();
        cameraPass.Dispose();
    }

    RenderTarget PictureOfSize(int width, int height)
    {
        int samples = gpu.IsSoftware ? 0 : QualitySettings.Current.Samples;
        if (picture is null || (picture.Width, picture.Height, picture.Samples) != (width, height, samples))
        {
            picture?.Dispose();
            picture = RenderTarget.ForColour(gl, width, height, samples);
        }
        return picture;
    }

    void Show(RenderTarget target)
    {
        target.Resolve();
        bool needsSmoothing = target.Samples == 0 && QualitySettings.Current.Samples > 0;
        if (!needsSmoothing)
            target.CopyToWindow();
        BindWindow(target.Width, target.Height);
        if (!needsSmoothing)
            return;

        gpu.Use("screen.vert", "smooth.frag").Set("pixel", new Vector2(1f / target.Width, 1f / target.Height));
        target.Texture.Bind(TextureSlot.Picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    void BindWindow(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
