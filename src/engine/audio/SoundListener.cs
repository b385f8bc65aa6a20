namespace Quovia.Engine.Audio;

/// <summary>The ears: spatial sounds are placed relative to the listener that was enabled last.</summary>
public sealed class SoundListener : SceneComponent
{
    protected override void OnEnabled() => SoundSystem.Current.Listeners.Add(this);

    protected override void OnDisabled() => SoundSystem.Current.Listeners.Remove(this);
}
