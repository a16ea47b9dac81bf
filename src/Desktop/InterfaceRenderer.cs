using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>Draws the interface over whatever is in the window, on the window's own OpenGL context.</summary>
sealed class InterfaceRenderer : IDisposable
{
    const int StencilBits = 8;

    /// <summary>More than the interface ever binds at once.</summary>
    const uint TextureUnitsUsed = 4;

    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext context;
    SKSurface? surface;
    Vector2 surfaceSize;

    /// <exception cref="StartupException">The driver lacks something that the interface needs.</exception>
    public InterfaceRenderer(GL gl)
    {
        this.gl = gl;

        // Some drivers hand out an address for any name at all, and those of EGL then crash when called.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions)
            ?? throw new StartupException("Updraft needs OpenGL 3.3. Install or update the graphics driver.");
    }

    public void Draw(float fraction)
    {
        context.ResetContext();
        Canvas.DrawAll(WindowSurface().Canvas, fraction, context);
        context.Flush();
        RestorePlainState();
    }

    /// <summary>Lets the interface show an RGBA texture that was drawn into: the image for <see cref="Engine.Texture.LiveImage"/>.</summary>
    public SKImage Borrow(uint texture, int width, int height)
    {
        var source = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8);
        using var borrowed = new GRBackendTexture(width, height, mipmapped: false, source);
        return SKImage.FromTexture(context, borrowed, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    SKSurface WindowSurface()
    {
        if (surface is not null && surfaceSize == Screen.Size)
            return surface;

        surface?.Dispose();
        surfaceSize = Screen.Size;
        var framebuffer = new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8);
        using var window = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, StencilBits, framebuffer);
        return surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Undoes the settings that the scene's renderer does not use, and so would not think to set.</summary>
    void RestorePlainState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindVertexArray(0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (uint unit = 0; unit < TextureUnitsUsed; unit++)
            gl.BindSampler(unit, 0);
    }
}
