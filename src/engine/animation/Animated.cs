namespace Quovia.Engine.Animation;

/// <summary>A component that poses the objects below its node, once a frame after the frame hooks and routines.</summary>
public abstract class Animated : SceneComponent
{
    /// <summary>Keeps moving while the time scale is 0.</summary>
    public bool UnscaledTime;

    [NotCopied] Rig? rig;

    internal bool IsListed { get; set; }

    internal Rig Rig => rig ??= new(Node);

    internal abstract void Advance(float seconds);

    protected override void OnCreate() => IsListed = false;

    protected override void OnEnabled() => Stage.Current.System<AnimationSystem>().Add(this);
}
