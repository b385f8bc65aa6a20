namespace Velquarin.Quovia;

/// <summary>
/// The controller family that a scene would be shown with. Every controller reaches the game as the same two hands, so the
/// family in use stays as it is.
/// </summary>
public sealed class PadControlTypeOverride : SceneComponent
{
    public ControlType controlType;

    /// <summary>The override that was created last.</summary>
    public static PadControlTypeOverride? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
