namespace Quovia.Engine.Physics;

/// <summary>A component that hears of the volumes which meet one on its node, whether or not it is enabled.</summary>
public interface ITriggerListener
{
    void OnVolumeEntered(TriggerVolume other);

    void OnVolumeLeft(TriggerVolume other) { }
}

/// <summary>A region of space that notices probes. Volumes that are not probes never notice each other.</summary>
public abstract class TriggerVolume : SceneComponent
{
    public Vector3 Center;

    /// <summary>A probe is swept along its way from frame to frame, so that it passes through nothing unnoticed.</summary>
    public bool IsProbe { get; init; }

    public Vector3 WorldCenter => Node.ToWorldPoint(Center);

    /// <summary>How far the volume reaches from its centre along a unit direction.</summary>
    internal abstract float Reach(Vector3 direction);

    /// <summary>Whether a probe touches this volume anywhere on a straight way between two places.</summary>
    internal abstract bool IsTouchedBy(TriggerVolume probe, Vector3 from, Vector3 to);

    protected override void OnEnabled() => Stage.Current.System<TriggerSystem>().Add(this);

    protected override void OnDisabled() => Stage.Current.System<TriggerSystem>().Remove(this);
}
