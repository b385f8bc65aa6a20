namespace Velquarin.Quovia;

/// <summary>A group of nodes, or of their drawables, that can be switched off to see what it costs.</summary>
public sealed class OptimizerEntry
{
    public string title = "";
    public bool onlyRenderers;

    /// <summary>Once toggled, the group is held so against whatever else switches it.</summary>
    public bool enforceActiveState;

    public List<SceneNode> sceneNodes = [];

    List<Drawable> renderers = [];
    bool? isActive;

    public bool hasBeenToggled => isActive is not null;

    public bool IsActive => isActive ?? sceneNodes is [var first, ..]
        && (onlyRenderers ? DrawablesOf(first).TrueForAll(drawable => drawable.Enabled) : first.IsActive);

    public string StateName => IsActive ? "ACTIVE" : "DEACTIVATED";

    public void Initialize() => renderers = onlyRenderers ? [.. sceneNodes.SelectMany(DrawablesOf)] : [];

    public void ToggleActive()
    {
        isActive = !IsActive;
        Log.Info($"'{title}': {StateName}");
        Apply();
    }

    internal void Apply()
    {
        foreach (var drawable in renderers)
        {
            if (drawable.IsAlive())
                drawable.Enabled = IsActive;
        }
        foreach (var node in sceneNodes)
        {
            if (!onlyRenderers && node.IsAlive())
                node.IsActive = IsActive;
        }
    }

    static List<Drawable> DrawablesOf(SceneNode node) => node.GetAllInChildren<Drawable>(includeInactive: true);
}
