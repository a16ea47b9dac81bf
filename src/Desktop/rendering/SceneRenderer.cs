using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Draws the world, as the running cameras see it, into the window.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GL gl;
    readonly Gpu gpu;
    readonly SceneSnapshot scene = new();
    readonly CameraPass cameraPass;
    readonly OffscreenPictures offscreen;
    readonly List<Camera> cameras = [];
    readonly uint noVertices;
    RenderTarget? picture;

    /// <param name="lend">Makes an image for the interface from a texture's handle, width and height.</param>
    public SceneRenderer(GL gl, Func<uint, int, int, SKImage> lend)
    {
        this.gl = gl;
        gpu = new(gl);
        gpu.BeginPicture();
        cameraPass = new(gpu, scene);
        offscreen = new(gpu, cameraPass, lend);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Leaves the window's framebuffer bound.</summary>
    public void Draw(int width, int height)
    {
        gpu.BeginPicture();
        offscreen.DrawWaitingPortraits(scene);
        scene.Take(Renderer.All);
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } texture)
                offscreen.Draw(Camera.All[i], texture);
            else
                cameras.Add(Camera.All[i]);
        }
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        if (cameras.Count == 0)
        {
            BindWindow(width, height);
            gl.ClearColor(0.04f, 0.05f, 0.08f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var target = PictureOfSize(width, height);
        Crosshatch? effect = null;
        foreach (var camera in cameras)
        {
            cameraPass.Draw(camera, target, Atmosphere.Current);
            effect ??= camera.Effect;
        }
        Show(target, effect);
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

    void Show(RenderTarget target, Crosshatch? effect)
    {
        target.Resolve();
        bool needsSmoothing = target.Samples == 0 && QualitySettings.Current.Samples > 0;
        if (effect is null && !needsSmoothing)
        {
            target.CopyToWindow();
            BindWindow(target.Width, target.Height);
            return;
        }

        BindWindow(target.Width, target.Height);
        var program = gpu.Use("screen.vert", effect is null ? "smooth.frag" : "crosshatch.frag");
        program.Set("pixel", new Vector2(1f / target.Width, 1f / target.Height));
        if (effect is var (spacing, seconds))
        {
            program.Set("spacing", MathF.Max(spacing, 2));
            program.Set("clock", seconds);
        }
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
