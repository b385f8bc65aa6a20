namespace Velquarin.Quovia;

public sealed partial class StateOptionsMenu
{
    const int SLIDER_SNAP_VALUE = 5;
    const float SliderRange = 100;

    /// <summary>The nearest multiple; a tie goes away from zero. There is no multiple of nothing to be near.</summary>
    public static int GetClosestNumberDivisible(int number, int dividedBy)
    {
        int quotient = number / dividedBy;
        int away = dividedBy * (quotient + ((long)number * dividedBy > 0 ? 1 : -1));
        return Math.Abs(number % dividedBy) < Math.Abs(number - away) ? dividedBy * quotient : away;
    }

    /// <summary>
    /// Gives the volume that a slider stands for, or else moves it to its nearest notch, which raises its event again.
    /// </summary>
    static bool TryReadVolume(Slider slider, float value, out float volume)
    {
        int notch = GetClosestNumberDivisible((int)value, SLIDER_SNAP_VALUE);
        volume = notch / SliderRange;
        slider.Value = notch;
        return notch == value;
    }

    void OnSliderSfxVolumeChanged(float value)
    {
        if (!TryReadVolume(viewSettingsMenu.sliderSFX, value, out float volume) || volume == pendingSettings.EffectsVolume)
            return;

        pendingSettings.EffectsVolume = volume;
        PreviewVolume(MixerNames.EffectsVolume, pendingSettings.EffectsVolumeDb);
    }

    void OnSliderMusicVolumeChanged(float value)
    {
        if (!TryReadVolume(viewSettingsMenu.SliderMusic, value, out float volume) || volume == pendingSettings.MusicVolume)
            return;

        pendingSettings.MusicVolume = volume;
        PreviewVolume(MixerNames.MusicVolume, pendingSettings.MusicVolumeDb);
    }

    /// <summary>The one volume is heard at once, before it is stored.</summary>
    static void PreviewVolume(string parameter, float decibels)
    {
        Sounds.SetVolume(MixerNames.Master, parameter, decibels);
        PlayMenuNavigateSound();
    }

    void OnToggleSubtitlesEnabled(bool enabled)
    {
        viewSettingsMenu.toggleSubtitles.ToggleValue(enabled);
        pendingSettings.SubtitlesEnabled = enabled;
        PlayMenuNavigateSound();
    }

    void OnSubtitlesChanged(bool enabled) => pendingSettings.SubtitlesEnabled = enabled;
}
