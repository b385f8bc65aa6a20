namespace Velquarin.Audio;

/// <summary>Destroys its node once the source there has nothing left to play, or is gone.</summary>
public sealed class AudioRemoveWhenDonePlaying : SceneComponent
{
    SoundSource? _audioSource;

    SoundSource? audioSource => _audioSource.IsAlive() ? _audioSource : _audioSource = Get<SoundSource>();

    protected override void OnFrame()
    {
        // A sound that waits for its start or is paused is still to be heard.
        if (audioSource is var source && (!source.IsAlive() || source.IsStopped))
            Node.Destroy();
    }
}
