namespace Velquarin.Audio;

/// <summary>Calls back once when the source on its node has nothing left to play, and removes itself.</summary>
public sealed class AudioActionOnStoppedPlaying : SceneComponent
{
    public Action? CallbackOnStoppedPlaying;

    protected override void OnLateFrame()
    {
        if (Get<SoundSource>() is var source && (!source.IsAlive() || !source.IsStopped))
            return;
        DestroyNow();
        CallbackOnStoppedPlaying?.Invoke();
    }
}
