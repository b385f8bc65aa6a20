namespace Quovia.Engine;

/// <summary>Content that stands outside the scene graph, and that every copy of a node shares.</summary>
[SharedByCopies]
public abstract class Asset : SceneObject
{
    public override string Name { get; set; } = "";

    /// <summary>Lets go of whatever the asset holds outside managed memory.</summary>
    protected virtual void OnDestroyed() { }

    private protected override void TearDown()
    {
        IsDestroyed = true;
        OnDestroyed();
    }
}

/// <summary>An asset that is authored data: a level, a sound's settings, a table of rules.</summary>
public abstract class AssetRecord : Asset;
