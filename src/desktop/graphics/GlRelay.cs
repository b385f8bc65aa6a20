using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>
/// Shows finished frames from a thread of its own. A software rasteriser does a frame's vertices on the game's thread and its
/// pixels on others, and a swap waits for the last pixel; this way the game starts on the next frame meanwhile, and none is shown
/// later.
/// </summary>
sealed class GlRelay : IDisposable
{
    readonly GL gl;
    readonly SdlWindow window;
    readonly Thread thread;
    readonly SemaphoreSlim handedOver = new(0), shown = new(1);
    GlTarget? drawing, showing;
    nint fence;
    bool isClosing;

    /// <param name="window">One whose context has been split.</param>
    public GlRelay(GL gl, SdlWindow window)
    {
        (this.gl, this.window) = (gl, window);
        thread = new(ShowFrames) { Name = "Picture relay", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Where this frame is to be drawn, upside down: as a window keeps its rows, so that showing it is a plain copy.
    /// </summary>
    public uint Framebuffer(int width, int height)
    {
        if (drawing is null || (drawing.Width, drawing.Height) != (width, height))
        {
            drawing?.Dispose();
            drawing = new(gl, width, height, hasDepth: true);
        }
        return drawing.Framebuffer;
    }

    /// <summary>Hands the frame over, as soon as the one before it is on the screen.</summary>
    public void Present()
    {
        if (drawing is null)
            return;

        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        shown.Wait();
        (showing, drawing, fence) = (drawing, showing, drawn);
        handedOver.Release();
    }

    public void Dispose()
    {
        shown.Wait();
        isClosing = true;
        handedOver.Release();
        thread.Join();
        drawing?.Dispose();
        showing?.Dispose();
    }

    void ShowFrames()
    {
        window.TakeShowingContext();
        using var own = GL.GetApi(SdlWindow.FindGlFunction);
        own.BindFramebuffer(FramebufferTarget.ReadFramebuffer, own.GenFramebuffer());
        for (handedOver.Wait(); !isClosing; handedOver.Wait())
        {
            var (width, height) = (showing!.Width, showing.Height);
            own.ClientWaitSync(fence, 0u, ulong.MaxValue);
            own.DeleteSync(fence);
            own.FramebufferTexture(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, showing.Picture, 0);
            own.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
            window.Swap();
            shown.Release();
        }
        window.ReleaseShowingContext();
    }
}
