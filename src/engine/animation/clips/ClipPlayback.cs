namespace Quovia.Engine.Animation;

/// <summary>Where a <see cref="ClipPlayer"/> stands in one of its clips.</summary>
public sealed class ClipPlayback(MotionClip clip)
{
    public MotionClip Clip => clip;
    public float Length => clip.Length;

    public float Time { get; set; }
    public float Speed { get; set; } = 1;
    public bool Enabled { get; set; }

    /// <summary>A clip without weight keeps time but poses nothing.</summary>
    public float Weight { get; set; } = 1;

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded => !clip.IsLooping && (Speed > 0 && Time >= Length || Speed < 0 && Time <= 0);
}
