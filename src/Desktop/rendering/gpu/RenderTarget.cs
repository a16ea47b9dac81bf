/*
 * Holds a colour texture with the framebuffers needed to draw into it, with or without
 * multisampling. Drawing goes to drawingFrame after Bind; Resolve then averages the samples into
 * the texture, and CopyToWindow stretches the texture over the window. With multisampling, Resolve
 * must come before the texture is read or copied, or it still holds the earlier picture.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// Both are the same framebuffer when there is no multisampling.
    /// </summary>
    readonly uint textureFrame, drawingFrame;
    readonly List<uint> buffers = [];

    RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        Texture = new(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingFrame = textureFrame = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            // The samples need a colour buffer of their own, since the texture has one value for
            // each pixel.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingFrame = gl.GenFramebuffer());
            AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        // Lands on whichever frame was bound last, which is the drawing one in both cases.
        AddBuffer(InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>For each pixel; 0 without multisampling.</summary>
    public int Samples { get; }

    public GpuTexture Texture { get; }

    public static RenderTarget ForColour(GL gl, int width, int height, int samples) => new(gl, width, height, samples);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawingFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings what was drawn into <see cref="Texture"/>, and leaves that bound for reading.</summary>
    public void Resolve()
    {
        // With no samples the drawing went straight into the texture, and there is nothing to
        // copy.
        if (Samples > 0)
            Blit(drawingFrame, textureFrame, Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, textureFrame);
    }

    /// <summary>Stretches the picture over the window, smoothly if their sizes differ.</summary>
    public void CopyToWindow(int width, int height) => Blit(textureFrame, 0, width, height);

    public void Dispose()
    {
        // Without multisampling the same name is listed twice, and OpenGL ignores the second.
        gl.DeleteFramebuffers([textureFrame, drawingFrame]);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    /// <summary>
    /// Leaves both frames bound, so after CopyToWindow further drawing goes to the window until
    /// something else is bound. OpenGL demands equal sizes when it resolves samples, which Resolve
    /// meets by passing the target's own.
    /// </summary>
    void Blit(uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time of the call. A sample count of 0 gives an
    /// ordinary buffer, so one call serves both kinds; colour and depth get the same count, as a
    /// complete framebuffer requires.
    /// </summary>
    void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
