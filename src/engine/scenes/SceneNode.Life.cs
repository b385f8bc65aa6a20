namespace Quovia.Engine;

public sealed partial class SceneNode
{
    // Hooks may reshape the tree, so they run over a snapshot. Nested switches stack theirs on the end of this one list.
    [ThreadStatic]
    static List<SceneComponent>? switching;

    /// <summary>The node's own switch. It takes effect while every ancestor is active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            ThrowIfDestroyed();
            if (field == value)
                return;

            field = value;
            NoteStructureChange();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    internal void RefreshActivity() => Switch([this]);

    /// <summary>Settles the activity of whole trees first, then runs every creation hook that is due, then the rest.</summary>
    internal static void Switch(ReadOnlySpan<SceneNode> nodes)
    {
        var affected = switching ??= [];
        int start = affected.Count;
        foreach (var node in nodes)
            node.SettleActivity(affected);
        int end = affected.Count;
        if (start == end)
            return;

        for (int i = start; i < end; i++)
            affected[i].Create();
        for (int i = start; i < end; i++)
            affected[i].Refresh();

        affected.RemoveRange(start, end - start);
        Stage.Current.Routines.StopOrphans();
    }

    private protected override void Leave()
    {
        Unlink();
        Link(Scene);
    }

    private protected override void TearDown()
    {
        IsActive = false;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[^1].DestroyNow();
        while (leavingChildren is { Count: > 0 })
            leavingChildren[^1].DestroyNow();

        Unlink();
        Parent = null;
        Scene = null;
    }

    void SettleActivity(List<SceneComponent> affected)
    {
        bool active = IsActive && (Parent?.IsActiveInScene ?? Scene is { IsLoaded: true });
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
        for (int i = 0; i < leavingChildren?.Count; i++)
            leavingChildren[i].SettleActivity(affected);
    }
}
