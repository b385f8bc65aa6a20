namespace Quovia.Engine;

/// <summary>The ways to copy a tree of nodes.</summary>
public static class Copying
{
    /// <summary>Copies a node with all below it, to the same local pose under a parent or in the active scene.</summary>
    public static SceneNode Copy(this SceneNode original, SceneNode? parent = null) => original.Draft().PlaceUnder(parent);

    /// <summary>Copies a component's whole node, and gives the component's counterpart on the copy.</summary>
    public static T CopyNode<T>(this T original, SceneNode? parent = null) where T : SceneComponent
    {
        var copier = new TreeCopier();
        copier.Copy(original.Node).PlaceUnder(parent);
        return copier.CounterpartOf(original);
    }

    /// <summary>A copy that is still a draft, to be adjusted before any of its hooks run.</summary>
    public static SceneNode Draft(this SceneNode original) => new TreeCopier().Copy(original);
}
