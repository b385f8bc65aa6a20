namespace Velquarin.Modules.MenuModules;

public sealed partial class MenuSceneRoot
{
    public const float PreviewMusicFadeTime = 0.3f;

    const int NoPreview = int.MinValue;

    int currentPreviewSongHash = NoPreview;
    // None, not 0, until a preview has been taken out: there is no sound of hash 0 to play again.
    int lastPreviewSongHash = NoPreview;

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
        if (lastPreviewSongHash != NoPreview)
            PlayPreviewMusic(lastPreviewSongHash, fadeTime);
    }

    /// <summary>Returns whether a preview was playing.</summary>
    public bool TransitionOutPreviewMusic(float fadeTime)
    {
        if (currentPreviewSongHash == NoPreview)
            return false;

        Sounds.Stop(currentPreviewSongHash, fadeTime);
        (lastPreviewSongHash, currentPreviewSongHash) = (currentPreviewSongHash, NoPreview);
        return true;
    }
}
