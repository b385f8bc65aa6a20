namespace Velquarin.Quovia;

/// <summary>
/// Hears its widget gain and lose the selection, where a held direction's repeat could be changed; it keeps the focus
/// system's own.
/// </summary>
public sealed class PadKeyRepeatOverride : SceneComponent, ISelectListener
{
    public void OnSelected() { }

    public void OnDeselected() { }
}
