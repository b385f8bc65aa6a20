namespace Velquarin.Modules.AudioModules;

/// <summary>A sound's pitch and its place around the listener. The curves run over the distance, up to its maximum.</summary>
public sealed class AudioItemSoundSetting
{
    // Each doubling of the distance halves the volume.
    static readonly Curve InverseDistance = Curve.Smooth(
        (0, 1), (0.004f, 0.5f), (0.008f, 0.25f), (0.016f, 0.125f), (0.032f, 0.063f),
        (0.064f, 0.031f), (0.128f, 0.016f), (0.256f, 0.008f), (0.5f, 0.004f), (1, 0));

    public float StereoPan;
    public float MinPitch = 1;
    public float MaxPitch = 1;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public Curve Volume = InverseDistance;

    /// <summary>0 plays the sound flat, wherever it is; 1 places it fully.</summary>
    public Curve Spatial = Curve.Constant(0);

    // For a mixer with moving listeners and rooms. Ours plays every sound dry, and at its own pitch.
    public float DopplerLevel = 1;
    public Curve Spread = Curve.Constant(0);
    public Curve Reverb = Curve.Constant(1);
}
