namespace Velquarin.Quovia;

/// <summary>The mixers, parameters and snapshots that the game sets by name.</summary>
public static class MixerNames
{
    public const string Master = "MasterMixer";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SFXVolume";

    public const string Preview = "PreviewMusicMixer";
    public const string DefaultState = "Default";
    public const string LoadingState = "LoadingState";
    public const string ResultState = "ResultState";
}
