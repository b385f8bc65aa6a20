/*
 * Passes widget sounds on to the audio provider, which is read afresh at each call and not kept.
 */
namespace Velquarin.Quovia;

/// <summary>The sounds that widgets make by themselves.</summary>
public static class MenuSounds
{
    static IAudioProvider Audio => AudioModule.AudioProvider;

    public static void Navigate() => Audio.Play(AudioShortcut.SFX_MENU_NAVIGATE);

    public static void Count() => Audio.Play(AudioShortcut.SFX_MENU_RESULT_SCORE_COUNT);

    /// <summary>
    /// The interrupts flag counts only for a single instance; otherwise it is ignored.
    /// </summary>
    public static void Play(AudioItem sound, bool asSingleInstance, bool interrupts)
    {
        if (asSingleInstance)
            Audio.PlaySingleInstance(sound.nameHash, interrupts);
        else
            Audio.Play(sound.nameHash);
    }
}
