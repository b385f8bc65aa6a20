using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>
/// What a camera needs for a picture of one size: colour with the glow in its alpha, depth, and the steps of the bloom.
/// </summary>
sealed class GlSceneTargets : IDisposable
{
    // The bloom starts at about this height at any size of picture, so that it looks and costs the same.
    const int BloomHeight = 180;
    const int BloomSteps = 4;

    readonly GL gl;
    readonly List<uint> renderbuffers = [];
    readonly uint drawnInto;

    public GlSceneTargets(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Scene = new(gl, width, height);
        var shrink = float.Clamp((float)height / BloomHeight, 2, 6);
        Bloom = [.. Enumerable.Range(0, BloomSteps).Select(step =>
            new GlTarget(gl, (int)(width / shrink) >> step, (int)(height / shrink) >> step, InternalFormat.Rgba16f))];

        drawnInto = samples > 0 ? gl.GenFramebuffer() : Scene.Framebuffer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
    }

    /// <summary>Holds the picture once it is resolved.</summary>
    public GlTarget Scene { get; }

    /// <summary>Each half the size of the one before.</summary>
    public GlTarget[] Bloom { get; }

    public void Activate()
    {
        Scene.Activate();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
    }

    public void Resolve()
    {
        if (drawnInto == Scene.Framebuffer)
            return;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Scene.Framebuffer);
        gl.BlitFramebuffer(0, 0, Scene.Width, Scene.Height, 0, 0, Scene.Width, Scene.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (drawnInto != Scene.Framebuffer)
            gl.DeleteFramebuffer(drawnInto);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Array.ForEach(Bloom, step => step.Dispose());
        Scene.Dispose();
    }

    void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Scene.Width, (uint)Scene.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Target, renderbuffers[^1]);
    }
}
