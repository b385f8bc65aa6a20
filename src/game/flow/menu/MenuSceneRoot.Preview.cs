namespace Velquarin.Modules.MenuModules;

public sealed partial class MenuSceneRoot
{
    public const float PreviewMusicFadeTime = 0.3f;

    int? currentPreviewSongHash, lastPreviewSongHash;

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    public void PlayPreviewMusic(AudioItem preview, float fadeTime) => PlayPreviewMusic(preview.nameHash, fadeTime);

    /// <summary>Cross-fades to a song's preview, unless that is the one playing.</summary>
    public void PlayPreviewMusic(int nameHash, float fadeTime)
    {
        if (nameHash == currentPreviewSongHash)
            return;

        TransitionOutPreviewMusic(fadeTime);
        if (Sounds.IsInstancePlaying(nameHash))
            Sounds.Stop(nameHash);
        if (Sounds.Play(nameHash, fadeTime))
            currentPreviewSongHash = nameHash;
    }

    public void PlayLastPreviewMusic(float fadeTime)
    {
        if (lastPreviewSongHash is { } last)
            PlayPreviewMusic(last, fadeTime);
    }

    /// <summary>Returns whether a preview was playing.</summary>
    public bool TransitionOutPreviewMusic(float fadeTime)
    {
        if (currentPreviewSongHash is not { } playing)
            return false;

        Sounds.Stop(playing, fadeTime);
        (lastPreviewSongHash, currentPreviewSongHash) = (playing, null);
        return true;
    }
}
