namespace Velquarin.Audio;

/// <summary>Calls back once when the source on its node has nothing left to play, and removes itself.</summary>
public sealed class AudioActionOnStoppedPlaying : SceneComponent
{
    public Action? CallbackOnStoppedPlaying;

    protected override void OnLateFrame()
    {
        // A sound that waits for its start or is paused is still to be heard.
        if (Get<SoundSource>() is var source && (!source.IsAlive() || !source.IsStopped))
            return;
        // Gone before the callback, which may hand the source out again and so ask for a watcher of its own.
        DestroyNow();
        CallbackOnStoppedPlaying?.Invoke();
    }
}
