namespace Velquarin.Audio;

/// <summary>Destroys its node once the source there is not playing.</summary>
public sealed class AudioRemoveWhenDonePlaying : SceneComponent
{
    SoundSource? _audioSource;

    SoundSource? audioSource => _audioSource.IsAlive() ? _audioSource : _audioSource = Get<SoundSource>();

    protected override void OnFrame()
    {
        if (!audioSource!.IsPlaying)
            Node.Destroy();
    }
}
