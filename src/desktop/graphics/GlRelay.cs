using Silk.NET.OpenGL;

namespace Quovia.Desktop;

/// <summary>
/// Holds a frame until its pixels are done, and then shows it. A software rasteriser does vertices on the game's thread and pixels
/// on others, and a swap waits for the last pixel; this way the game can start on the next frame meanwhile.
/// </summary>
/// <remarks>A second context on a thread of its own would be simpler, but such drivers now and then crash with one.</remarks>
sealed class GlRelay(GL gl, SdlWindow window) : IDisposable
{
    GlTarget? drawing, waiting;
    nint? fence;

    /// <summary>Where this frame is to be drawn, upside down: as a window keeps its rows, so that showing it is a plain copy.</summary>
    public uint Framebuffer(int width, int height)
    {
        if (drawing is null || (drawing.Width, drawing.Height) != (width, height))
        {
            drawing?.Dispose();
            drawing = new(gl, width, height, hasDepth: true);
        }
        return drawing.Framebuffer;
    }

    /// <summary>Takes the frame that has just been drawn. If the one before it is still waiting, that is shown now.</summary>
    public void Take()
    {
        Show();
        if (drawing is null)
            return;

        (waiting, drawing) = (drawing, waiting);
        fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
    }

    /// <summary>Shows the waiting frame, if it is done within this time.</summary>
    public void ShowIfDone(TimeSpan patience = default)
    {
        if (fence is { } drawn && gl.ClientWaitSync(drawn, 0u, (ulong)patience.TotalNanoseconds) != GLEnum.TimeoutExpired)
            Show();
    }

    public void Dispose()
    {
        drawing?.Dispose();
        waiting?.Dispose();
    }

    void Show()
    {
        if (fence is not { } drawn)
            return;

        gl.DeleteSync(drawn);
        fence = null;

        // The next frame may be half drawn.
        var current = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var (width, height) = (waiting!.Width, waiting.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, waiting.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, GlDevice.WindowFramebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        window.Present();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
    }
}
