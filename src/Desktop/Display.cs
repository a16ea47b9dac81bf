using Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The window and what is drawn in it: the world, then the interface.</summary>
sealed class Display : IDisposable
{
    readonly GL gl;
    readonly SceneRenderer world;
    readonly InterfaceRenderer interfaceRenderer;

    Display(GameWindow window)
    {
        Window = window;
        gl = GL.GetApi(GameWindow.FindGlFunction);
        interfaceRenderer = new InterfaceRenderer(gl);
        world = new SceneRenderer(gl, interfaceRenderer.Borrow);
    }

    public GameWindow Window { get; }

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static Display Open()
    {
        NativeHeap.Tune();
        var window = GameWindow.Open();
        try
        {
            return new(window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Draws and shows the picture that lies this fraction of the way from the tick before to the last one.</summary>
    public void Show(float fraction = 1)
    {
        Draw(fraction);
        WriteRequestedCaptures();
        Window.Present();
        Screen.PicturesDrawn++;
    }

    /// <summary>Draws a picture and returns it instead of showing it.</summary>
    public Engine.Texture Photograph(float fraction = 1)
    {
        Canvas.ArrangeAll();
        Draw(fraction);
        return ReadPicture();
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        world.Dispose();
        interfaceRenderer.Dispose();
        Window.Dispose();
    }

    void Draw(float fraction)
    {
        Transform.BeginPicture(fraction);
        world.Draw(Screen.Width, Screen.Height, () => interfaceRenderer.Draw(fraction));
    }

    void WriteRequestedCaptures()
    {
        foreach (var (path, scale) in Screen.CaptureRequests)
        {
            try
            {
                int width = Screen.Width * scale, height = Screen.Height * scale;
                Engine.Texture.Paint(width, height, painter => painter.Picture(ReadPicture(), new(0, 0, width, height))).SavePng(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screenshot could not be written: {error.Message}");
            }
        }
        Screen.CaptureRequests.Clear();
    }

    Engine.Texture ReadPicture()
    {
        const uint Opaque = 0xFF000000;
        int width = Screen.Width, height = Screen.Height;
        var bottomUp = new uint[width * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var pixels = new uint[bottomUp.Length];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = bottomUp[(height - 1 - i / width) * width + i % width] | Opaque;
        return new(width, height, pixels);
    }
}
