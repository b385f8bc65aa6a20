/*
 * Sums decibels up the parent chain, even into another mixer, and computes snapshot fades from the
 * sound clock on each read.
 */
namespace Quovia.Engine.Audio;

/// <summary>A level that sources play through, on their way to its parent's.</summary>
public sealed class MixerGroup : Asset
{
    const float SilentDecibels = -80;

    readonly MixerGroup? parent;
    float fromDecibels, toDecibels;
    double moveStart, moveSeconds;

    internal MixerGroup(SoundMixer mixer, string name, MixerGroup? parent) =>
        (Mixer, Name, this.parent) = (mixer, name, parent);

    public SoundMixer Mixer { get; }

    /// <summary>The level of everything between this group and the output.</summary>
    public float Decibels => ExposedDecibels + SnapshotDecibels + (parent?.Decibels ?? 0);

    internal float ExposedDecibels { get; set; }

    internal float Gain => GainOf(Decibels);

    float SnapshotDecibels
    {
        get
        {
            double elapsed = SoundSystem.Current.Time - moveStart;
            // A move of zero seconds goes straight to the target, without dividing by zero.
            return elapsed < moveSeconds ? float.Lerp(fromDecibels, toDecibels, (float)(elapsed / moveSeconds)) : toDecibels;
        }
    }

    /// <summary>
    /// The current level is read before any field changes, so an interrupted fade continues without
    /// a jump.
    /// </summary>
    internal void MoveTo(float decibels, float seconds) =>
        (fromDecibels, toDecibels, moveStart, moveSeconds) = (SnapshotDecibels, decibels, SoundSystem.Current.Time, seconds);

    /// <summary>
    /// For example, -20 dB gives 0.1, while -80 dB gives exactly 0.
    /// </summary>
    static float GainOf(float decibels) => decibels > SilentDecibels ? MathF.Pow(10, decibels / 20) : 0;
}
