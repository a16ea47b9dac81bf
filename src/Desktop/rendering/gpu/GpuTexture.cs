using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Desktop.Rendering;

/// <summary>A picture on the graphics card, bottom row first, with its colours multiplied by alpha so that clear pixels do not bleed.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly TextureTarget kind = TextureTarget.Texture2D;

    /// <summary>An empty one, to be drawn into.</summary>
    public GpuTexture(GL gl, int width, int height)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.Picture);
        gl.TexImage2D(kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetUp(isDepth: false);
    }

    /// <summary>
    /// Square layers of depth, each to be drawn into on its own. Sixteen bits tell depths apart to a few centimetres across the
    /// whole city, finer than shadows need, and in software every byte is paid for when a layer is wiped and when it is read.
    /// </summary>
    GpuTexture(GL gl, TextureTarget kind, int size, int layers)
    {
        (this.gl, this.kind) = (gl, kind);
        Handle = gl.GenTexture();
        Bind(TextureSlot.Picture);
        gl.TexImage3D(
            kind, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, (uint)layers, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        SetUp(isDepth: true);
    }

    public GpuTexture(GL gl, Texture source, bool isEverShrunk = true) : this(gl, source.Width, source.Height)
    {
        // A row at a time, so that a large picture leaves no copy of itself behind for the collector.
        var row = new uint[source.Width];
        for (int y = 0; y < source.Height; y++)
        {
            source.Pixels.AsSpan(y * source.Width, source.Width).CopyTo(row);
            foreach (ref uint pixel in row.AsSpan())
            {
                if (pixel >> 24 < 255)
                    pixel = Colour.Unpack(pixel).Shaded((pixel >> 24) / 255f).Packed;
            }
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, 0, 0, source.Height - 1 - y, (uint)source.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        if (source.Repeats)
        {
            Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }
        if (isEverShrunk)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        }
    }

    public uint Handle { get; }

    public static GpuTexture DepthLayers(GL gl, int size, int layers) => new(gl, TextureTarget.Texture2DArray, size, layers);

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindSampler((uint)slot, 0);
        gl.BindTexture(kind, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void SetUp(bool isDepth)
    {
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        // Depth is only ever read to ask what is nearer the sun, and the card answers for four texels at once, smoothly.
        if (isDepth)
        {
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        }
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(kind, name, (int)value);
}
