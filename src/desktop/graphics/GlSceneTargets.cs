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
            new GlTarget(gl, (int)(width / shrink) >> step, (int)(height / shrink) >> step))];

        drawnInto = samples > 0 ? gl.GenFramebuffer() : Scene.Framebuffer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
        renderbuffers.Add(Scene.AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples));
        if (samples > 0)
            renderbuffers.Add(Scene.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples));
    }

    /// <summary>Holds the picture once it is resolved.</summary>
    public GlTarget Scene { get; }

    /// <summary>Each half the size of the one before.</summary>
    public GlTarget[] Bloom { get; }

    public bool IsMultisampled => drawnInto != Scene.Framebuffer;

    public void Activate()
    {
        Scene.Activate();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
    }

    public void Resolve()
    {
        if (!IsMultisampled)
            return;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Scene.Framebuffer);
        gl.BlitFramebuffer(0, 0, Scene.Width, Scene.Height, 0, 0, Scene.Width, Scene.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (IsMultisampled)
            gl.DeleteFramebuffer(drawnInto);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Array.ForEach(Bloom, step => step.Dispose());
        Scene.Dispose();
    }
}
