namespace Quovia.Engine;

public sealed partial class SceneNode
{
    readonly List<SceneComponent> components = [];

    public ListView<SceneComponent> Components
    {
        get
        {
            ThrowIfDestroyed();
            return new(components);
        }
    }

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    /// <summary>Attaches a component; on an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        ThrowIfDestroyed();
        component.AttachTo(this);
        components.Add(component);
        NoteStructureChange();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then those below it depth first, passing by switched-off branches unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Remove(SceneComponent component)
    {
        components.Remove(component);
        NoteStructureChange();
    }
}
