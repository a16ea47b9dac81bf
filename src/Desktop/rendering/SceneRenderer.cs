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
    readonly bool laysWorldUnder;
    RenderTarget? picture, smoothed;

    /// <param name="lend">Makes an image for the interface from a texture's handle, width and height.</param>
    public SceneRenderer(GL gl, Func<uint, int, int, SKImage> lend)
    {
        this.gl = gl;
        gpu = new(gl);
        gpu.BeginPicture();
        cameraPass = new(gpu, scene);
        offscreen = new(gpu, cameraPass, lend);
        noVertices = gl.GenVertexArray();
        laysWorldUnder = gpu.IsSoftware && HasAlpha(gl);
    }

    /// <summary>Draws the world, then the interface over it, and leaves the window's framebuffer bound.</summary>
    public void Draw(int width, int height, Action drawInterface)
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
            drawInterface();
            return;
        }

        var quality = QualitySettings.Current;
        var (pictureWidth, pictureHeight) = ScaledSize(width, height, quality.Scale);
        var target = Reuse(ref picture, pictureWidth, pictureHeight, gpu.IsSoftware ? 0 : quality.Samples);
        Crosshatch? effect = null;
        foreach (var camera in cameras)
        {
            cameraPass.Draw(camera, target, Atmosphere.Current);
            effect ??= camera.Effect;
        }

        if (!laysWorldUnder)
        {
            Show(target, effect, width, height, under: false);
            drawInterface();
            return;
        }

        // In software the drawing thread would wait here for the world to be filled in before it could lay the interface over it.
        // Instead it draws the interface first, on a clear window, while the world is filled, and then the world behind it.
        gl.Flush();
        BindWindow(width, height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        drawInterface();
        Show(target, effect, width, height, under: true);
    }

    public void Dispose()
    {
        picture?.Dispose();
        smoothed?.Dispose();
        cameraPass.Dispose();
    }

    /// <summary>Never less than a pixel either way.</summary>
    public static (int Width, int Height) ScaledSize(int width, int height, float scale) =>
        (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));

    RenderTarget Reuse(ref RenderTarget? target, int width, int height, int samples)
    {
        if (target is null || (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            target?.Dispose();
            target = RenderTarget.ForColour(gl, width, height, samples);
        }
        return target;
    }

    /// <param name="under">Whether the window holds an interface already, which the world must go behind.</param>
    void Show(RenderTarget target, Crosshatch? effect, int width, int height, bool under)
    {
        target.Resolve();
        bool needsSmoothing = target.Samples == 0 && QualitySettings.Current.Samples > 0;
        if (effect is null && !needsSmoothing)
        {
            ShowAsItIs(target, width, height, under);
            return;
        }

        // A smaller picture is smoothed at its own size, then stretched.
        if (effect is null && (target.Width, target.Height) != (width, height))
        {
            Reuse(ref smoothed, target.Width, target.Height, 0).Bind();
            DrawOver(target, "smooth.frag", effect, under: false);
            smoothed!.Resolve();
            ShowAsItIs(smoothed, width, height, under);
            return;
        }

        BindWindow(width, height);
        DrawOver(target, effect is null ? "smooth.frag" : "crosshatch.frag", effect, under);
    }

    void ShowAsItIs(RenderTarget target, int width, int height, bool under)
    {
        if (under)
        {
            BindWindow(width, height);
            DrawOver(target, "stretch.frag", effect: null, under: true);
            return;
        }
        target.CopyToWindow(width, height);
        BindWindow(width, height);
    }

    /// <summary>Fills what is bound with the picture through a screen shader; under an interface, only where it leaves anything to see.</summary>
    void DrawOver(RenderTarget target, string shader, Crosshatch? effect, bool under)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (under)
        {
            // The window's alpha is how much of each pixel the interface covers; the screen shaders all give 1.
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        }
        var program = gpu.Use("screen.vert", shader);
        program.Set("pixel", new Vector2(1f / target.Width, 1f / target.Height));
        if (effect is var (spacing, seconds))
        {
            program.Set("spacing", MathF.Max(spacing, 2));
            program.Set("clock", seconds);
        }
        target.Texture.Bind(TextureSlot.Picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Whether the window keeps an alpha of its own for each pixel.</summary>
    static bool HasAlpha(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.BackLeft, FramebufferAttachmentParameterName.AlphaSize, out int bits);
        return bits >= 8;
    }

    void BindWindow(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
