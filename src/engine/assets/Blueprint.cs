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

/// <summary>Copies of a node refer to the same instance of this class, instead of getting one each.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>A field of run-time state, which a copy gets as a newly constructed object would have it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
