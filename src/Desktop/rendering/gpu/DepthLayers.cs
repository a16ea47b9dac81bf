using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>Square layers of depth in one texture, each drawn into on its own, and read together through one sampler.</summary>
sealed class DepthLayers : IDisposable
{
    readonly GL gl;
    readonly uint[] frames;

    public DepthLayers(GL gl, int size, int layers)
    {
        this.gl = gl;
        Texture = GpuTexture.DepthLayers(gl, size, layers);
        frames = new uint[layers];
        for (int layer = 0; layer < layers; layer++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frames[layer] = gl.GenFramebuffer());
            gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture.Handle, 0, layer);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public GpuTexture Texture { get; }

    /// <summary>Draws into the square of the given side at the corner of a layer.</summary>
    public void Bind(int layer, int texels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frames[layer]);
        gl.Viewport(0, 0, (uint)texels, (uint)texels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers(frames);
        Texture.Dispose();
    }
}
