namespace Quovia.Engine;

/// <summary>
/// A named place in the scene graph, with a pose, children and components. A new node is a draft on which no hook runs;
/// it comes to life when it joins a scene, or a parent that is in one.
/// </summary>
public sealed partial class SceneNode(string name) : SceneObject
{
    readonly List<SceneNode> children = [];

    // Children that are waiting to be destroyed: no longer counted, yet still moved and switched with their parent.
    List<SceneNode>? leavingChildren;

    /// <summary>The name of a node made without one.</summary>
    public const string DefaultName = "Node";

    public SceneNode()
        : this(DefaultName)
    {
    }

    public override string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneNode? Parent { get; private set; }

    /// <summary>The scene that holds the node; none for a draft.</summary>
    public Scene? Scene { get; private set; }

    public ListView<SceneNode> Children => new(children);

    public SceneNode Root => Parent?.Root ?? this;

    /// <summary>Changes whenever this node or one below it gains, loses, reorders or switches a child or a component.</summary>
    public int StructureVersion { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteStructureChange();
        }
    }

    List<SceneNode>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes a live node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static SceneNode Create(string name, SceneNode? parent = null) => new SceneNode(name).PlaceUnder(parent);

    /// <summary>Moves the node to the end of a parent's children, or with none to the top of its scene.</summary>
    public void SetParent(SceneNode? parent, bool keepWorldPose = false)
    {
        ThrowIfDestroyed();
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        parent?.ThrowIfDestroyed();
        Move(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Moves the node to the top of the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Stage.Current.LastingScene.Add(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of child names such as "Buttons/Start", in which ".." is the parent.</summary>
    public SceneNode? Find(ReadOnlySpan<char> path)
    {
        var found = this;
        foreach (var range in path.Split('/'))
        {
            var step = path[range];
            found = step switch { "" => found, ".." => found?.Parent, _ => found?.ChildNamed(step) };
        }

        return found;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<SceneNode> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    internal SceneNode PlaceUnder(SceneNode? parent)
    {
        if (parent is null)
            Stage.Current.ActiveScene.Add(this);
        else
            SetParent(parent);
        return this;
    }

    internal void Move(SceneNode? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;

        Unlink();
        Parent = parent;
        Link(scene);
        InvalidatePose();

        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>The first direct child of that name, whatever the name holds.</summary>
    public SceneNode? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    void Link(Scene? scene)
    {
        EnterScene(scene);
        if (!IsLeaving)
            Siblings?.Add(this);
        else if (Parent is not null)
            (Parent.leavingChildren ??= []).Add(this);
        NoteStructureChange();
    }

    void Unlink()
    {
        Siblings?.Remove(this);
        Parent?.leavingChildren?.Remove(this);
        NoteStructureChange();
    }

    void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    void NoteStructureChange()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.StructureVersion++;
    }
}
