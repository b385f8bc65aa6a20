using System.Diagnostics.CodeAnalysis;

namespace Quovia.Engine;

/// <summary>Anything with a life of its own on the stage: a node, a component or an asset.</summary>
public abstract class SceneObject
{
    public abstract string Name { get; set; }

    /// <summary>True from the call to <see cref="Destroy"/> on, although the object lives to the end of that frame.</summary>
    public bool IsLeaving { get; private protected set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        Leave();
        Stage.Current.DestroyAtFrameEnd(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsLeaving = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected virtual void Leave() { }

    /// <summary>Runs the last hooks. One of them may well destroy the object again, so this must bear being re-entered.</summary>
    private protected abstract void TearDown();

    private protected void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            ThrowDestroyed();
    }

    [DoesNotReturn]
    void ThrowDestroyed() => throw new ObjectDisposedException(ToString(), "It was destroyed: test it with IsAlive() first.");
}
