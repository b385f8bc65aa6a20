/*
 * Compares the last used controller family with the one already applied, on enabling and in each
 * late frame, and switches the target when they differ. Enabling applies a new family at once; a
 * late frame counts sightings first.
 */
namespace Velquarin.Quovia;

/// <summary>
/// Shows its target for one controller family only, and lets a change of family settle first so that nothing flickers.
/// </summary>
public sealed class UIVisibleByControlType : SceneComponent
{
    const int FramesToSettle = 20;

    public SceneNode? Target;
    public ControlType controlType;

    ControlType currentControlType;
    ControlType pendingControlType;
    int equalFrames;

    internal void Follow(ControlType newControlType, bool force)
    {
        if (!Target.IsAlive() || newControlType == currentControlType)
            return;

        // A family other than the pending one starts the count at 1, so the switch comes with its
        // 20th sighting. If the applied family is None or Unknown, there is no wait.
        equalFrames = newControlType == pendingControlType ? equalFrames + 1 : 1;
        pendingControlType = newControlType;
        if (force || equalFrames >= FramesToSettle || currentControlType is ControlType.None or ControlType.Unknown)
        {
            Target.IsActive = newControlType == controlType;
            currentControlType = newControlType;
        }
    }

    protected override void OnEnabled()
    {
        if (Target.IsAlive() && Target.Find("Disclaimer") is var disclaimer && disclaimer.IsAlive())
            disclaimer.IsActive = false;
        Follow(ControlTypeHelper.GetLastUsedControlType(), force: true);
    }

    protected override void OnLateFrame() => Follow(ControlTypeHelper.GetLastUsedControlType(), force: false);
}
