using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

/// <summary>Draws what goes into a texture and not into the window: cameras with a target, and portraits.</summary>
/// <param name="lend">Makes an image for the interface from a texture's handle, width and height.</param>
sealed class OffscreenPictures(Gpu gpu, CameraPass pass, Func<uint, int, int, SKImage> lend)
{
    const int Samples = 4;

    readonly GpuCache<Camera, Easel> easels = new(_ => new(lend));

    public void Draw(Camera camera, Texture texture)
    {
        var easel = easels[camera];
        if (easel.Texture != texture)
        {
            // A map is flat pictures, which multisampling does nothing for.
            var target = RenderTarget.ForColour(gpu.Gl, texture.Width, texture.Height, camera.IsOrthographic ? 0 : Samples);
            easel.Set(texture, target);
        }
        pass.Draw(camera, easel.Target!, Atmosphere.Current);
        easel.Target!.Resolve();
    }

    /// <summary>Uses the snapshot for its own ends, so the world's must be taken afterwards.</summary>
    public void DrawWaitingPortraits(SceneSnapshot scene)
    {
        easels.Sweep();
        while (Portrait.Waiting.TryDequeue(out var portrait))
        {
            var camera = portrait.Frame();
            Transform.BeginPicture(Transform.PictureFraction);
            scene.Take(portrait.Parts);
            using var target = RenderTarget.ForColour(gpu.Gl, portrait.Picture.Width, portrait.Picture.Height, Samples);
            pass.Draw(camera, target, portrait.Light);
            target.Resolve();
            ReadInto(portrait.Picture);
        }
    }

    void ReadInto(Texture texture)
    {
        var drawn = new uint[texture.Pixels.Length];
        gpu.Gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, drawn.AsSpan());
        for (int i = 0; i < drawn.Length; i++)
        {
            var colour = Colour.Unpack(drawn[(texture.Height - 1 - i / texture.Width) * texture.Width + i % texture.Width]);
            texture.Pixels[i] = colour.A > 0 ? colour.Shaded(1 / colour.A).Packed : 0;
        }
    }

    /// <summary>What one camera draws into, lent to the interface for as long as it stands.</summary>
    sealed class Easel(Func<uint, int, int, SKImage> lend) : IDisposable
    {
        SKImage? image;

        public Texture? Texture { get; private set; }
        public RenderTarget? Target { get; private set; }

        public void Set(Texture texture, RenderTarget target)
        {
            Dispose();
            (Texture, Target, image) = (texture, target, null);
            texture.LiveImage = Image;
        }

        public void Dispose()
        {
            image?.Dispose();
            Target?.Dispose();
            if (Texture?.LiveImage?.Target == this)
                Texture.LiveImage = null;
        }

        // Not sooner than the interface asks: lending changes the context's settings.
        SKImage Image() => image ??= lend(Target!.Texture.Handle, Target.Width, Target.Height);
    }
}
