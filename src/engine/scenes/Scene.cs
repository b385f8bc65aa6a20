namespace Quovia.Engine;

/// <summary>A set of node trees that are loaded and unloaded together, beside any other scenes.</summary>
[SharedByCopies]
public sealed class Scene(string name)
{
    public string Name => name;

    public bool IsLoaded { get; internal set; }

    public ListView<SceneNode> Roots => new(RootList);

    internal List<SceneNode> RootList { get; } = [];

    /// <summary>Puts a node at the top of this scene, where it stands in the world.</summary>
    public SceneNode Add(SceneNode root)
    {
        root.Move(parent: null, this, keepWorldPose: root.Parent is not null);
        return root;
    }
}
