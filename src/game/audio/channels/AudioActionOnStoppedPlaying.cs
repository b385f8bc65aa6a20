namespace Velquarin.Audio;

/// <summary>Calls back once when the source on its node is not playing, and removes itself.</summary>
public sealed class AudioActionOnStoppedPlaying : SceneComponent
{
    public Action? CallbackOnStoppedPlaying;

    protected override void OnLateFrame()
    {
        if (Get<SoundSource>() is var source && (!source.IsAlive() || source.IsPlaying))
            return;
        CallbackOnStoppedPlaying?.Invoke();
        DestroyNow();
    }
}
