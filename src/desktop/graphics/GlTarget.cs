using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>A picture that is drawn into and then read as a texture.</summary>
sealed unsafe class GlTarget : IDisposable
{
    readonly GL gl;
    readonly uint depth;

    public GlTarget(GL gl, int width, int height, bool hasDepth = false)
    {
        (this.gl, Width, Height) = (gl, int.Max(width, 1), int.Max(height, 1));
        (Picture, Framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, Picture);

        // In the order of a window's bytes, which spares a software rasteriser from converting them.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)Width, (uint)Height, 0, PixelFormat.Bgra,
            PixelType.UnsignedByte, null);
        GlTexture.SetSampling(gl, TextureTarget.Texture2D);

        // One may be made in the middle of drawing into another.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
        if (hasDepth)
            depth = AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Picture { get; }

    public uint Framebuffer { get; }

    public void Activate()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Gives the bound framebuffer storage of this target's size, which the caller must delete.</summary>
    public uint AttachStorage(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, storage);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Target, storage);
        return storage;
    }

    public void Dispose()
    {
        gl.DeleteRenderbuffer(depth);
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Picture);
    }
}
