namespace Quovia.Engine.Rendering;

/// <summary>An asset of which the graphics device keeps a copy while it is in use.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>Grows with every change, so that the device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Announces that the contents were changed in place.</summary>
    public virtual void MarkChanged() => Version++;
}
