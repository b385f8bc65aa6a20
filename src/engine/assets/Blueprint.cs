namespace Quovia.Engine;

/// <summary>A tree of nodes to make copies of. The original is built when it is first wanted, and never comes to life.</summary>
public sealed class Blueprint : Asset
{
    readonly Lazy<SceneNode> template;

    public Blueprint(string name, Func<SceneNode> build)
    {
        Name = name;
        template = new(build);
    }

    public SceneNode Template => template.Value;

    public static implicit operator Blueprint(SceneNode draft) => new(draft.Name, () => draft);

    /// <summary>Makes a copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneNode Spawn(SceneNode? parent = null) => Template.Copy(parent);

    /// <summary>Makes a copy, and gives the <typeparamref name="T"/> on its top node.</summary>
    public T Spawn<T>(SceneNode? parent = null) where T : class =>
        Spawn(parent).Get<T>() ?? throw new InvalidOperationException($"The blueprint {Name} has no {typeof(T).Name}.");
}
