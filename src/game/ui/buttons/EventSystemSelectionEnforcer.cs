namespace Velquarin.Quovia;

/// <summary>Gives a selection that was lost back to the node that had it last.</summary>
public sealed class EventSystemSelectionEnforcer : SceneComponent
{
    public bool active;

    FocusSystem eventSystem = null!;

    public SceneNode? lastSelected { get; private set; }

    protected override void OnCreate() => eventSystem = Get<FocusSystem>()!;

    protected override void OnLateFrame()
    {
        if (eventSystem.Selected is var selected && selected.IsAlive())
            lastSelected = selected;
        else if (active && lastSelected.IsAlive() && lastSelected.IsActiveInScene)
            eventSystem.Select(lastSelected);
    }
}
