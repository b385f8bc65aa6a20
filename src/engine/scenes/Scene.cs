namespace Quovia.Engine;

/// <summary>A set of node trees that are loaded and unloaded together, beside any other scenes.</summary>
[SharedByCopies]
public sealed class Scene(string name)
{
    readonly Dictionary<Type, object> settings = [];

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

    /// <summary>What belongs to the scene as a whole, such as its fog and lighting; made on first use.</summary>
    public T Setting<T>() where T : class, new()
    {
        if (!settings.TryGetValue(typeof(T), out object? setting))
            settings[typeof(T)] = setting = new T();
        return (T)setting;
    }
}
