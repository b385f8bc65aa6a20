/*
 * Keeps the volumes, the picture delay and the subtitle choice, and corrects out-of-range numbers
 * in the property setters. Options that depend on the controller live in a list of entries, which
 * Clone copies one by one so that edits to the clone do not reach the record it came from. Equals
 * and GetHashCode both take in that list by position, so the same entries in another order make a
 * different record.
 */
namespace Velquarin.Quovia;

/// <summary>The player's options, stored inside the save. The options screens edit a clone and swap it in.</summary>
public sealed partial class GlobalSettings : IEquatable<GlobalSettings>
{
    public enum VisualPickup
    {
        Playstation,
        XBOX,
    }

    public const double MAX_LATENCY_VALUE = 0.5;
    public const double MIN_LATENCY_VALUE = -0.5;

    const float DefaultVolume = 0.5f;
    const float SilenceDb = -144;

    float musicVolume = DefaultVolume;
    float effectsVolume = DefaultVolume;
    double videoLatency;

    public float MusicVolume { get => musicVolume; set => musicVolume = ClampVolume(value); }

    public float EffectsVolume { get => effectsVolume; set => effectsVolume = ClampVolume(value); }

    /// <summary>Seconds by which the picture lags behind the sound.</summary>
    public double VideoLatency
    {
        get => videoLatency;
        // NaN is caught first because Clamp would let it through.
        set => videoLatency = double.IsNaN(value) ? 0 : double.Clamp(value, MIN_LATENCY_VALUE, MAX_LATENCY_VALUE);
    }

    public bool SubtitlesEnabled { get; set; } = true;

    /// <summary>
    /// Equals ignores this too, and a clone starts again at XBOX.
    /// </summary>
    public VisualPickup visualType = VisualPickup.XBOX;

    public float MusicVolumeDb => LinearToDecibel(musicVolume);

    public float EffectsVolumeDb => LinearToDecibel(effectsVolume);

    /// <summary>
    /// Half volume gives about -6 dB and full volume 0 dB. Zero has its own case because its
    /// logarithm is minus infinity.
    /// </summary>
    public static float LinearToDecibel(float linear) => linear == 0 ? SilenceDb : 20 * MathF.Log10(linear);

    /// <summary>
    /// Silence does not come back as exactly 0: -144 dB gives about 0.00000006.
    /// </summary>
    public static float DecibelToLinear(float dB) => MathF.Pow(10, dB / 20);

    /// <summary>A copy of everything the player can change, which leaves out <see cref="visualType"/>.</summary>
    public GlobalSettings Clone() => new()
    {
        settingsPerControl = settingsPerControl.ConvertAll(setting => setting.MakeCopy()),
        VideoLatency = videoLatency,
        EffectsVolume = effectsVolume,
        MusicVolume = musicVolume,
        SubtitlesEnabled = SubtitlesEnabled,
    };

    public bool Equals(GlobalSettings? other) => other is not null
        && Math.AlmostEqualRelative(musicVolume, other.musicVolume, float.Epsilon)
        && Math.AlmostEqualRelative(effectsVolume, other.effectsVolume, float.Epsilon)
        && Math.AlmostEqualRelative(videoLatency, other.videoLatency, double.Epsilon)
        && SubtitlesEnabled == other.SubtitlesEnabled
        && IsEqualSettingsPerController(this, other);

    public override bool Equals(object? obj) => Equals(obj as GlobalSettings);

    /// <summary>
    /// The hash follows values that can change, so a record must not be edited while it is a key in
    /// a hash table.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(musicVolume, effectsVolume, videoLatency, SubtitlesEnabled, GetHashCodeFromSettingsPerControls());

    static float ClampVolume(float volume) => float.IsNaN(volume) ? DefaultVolume : float.Clamp(volume, 0, 1);
}
