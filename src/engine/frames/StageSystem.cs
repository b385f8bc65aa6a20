namespace Quovia.Engine;

/// <summary>
/// One area of the engine, with whatever it keeps from frame to frame. A stage has one of each, made on first use.
/// </summary>
[SharedByCopies]
public abstract class StageSystem
{
    /// <summary>Called for every phase of every frame, before the components' own hooks of that phase.</summary>
    protected virtual void OnPhase(FramePhase phase) { }

    /// <summary>Called when the stage closes, after all its scenes have gone.</summary>
    protected virtual void OnClosed() { }

    internal void Run(FramePhase phase)
    {
        try
        {
            OnPhase(phase);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Close() => OnClosed();
}
