namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Carries the latest samples of the output.</summary>
public sealed class MusicSpectrogramSignal : MusicSyncSignal
{
    public float[] spectrumData { get; private set; } = [];

    public override void UpdatePlayback() => spectrumData = musicPlayer?.GetSpectrumData() ?? [];
}
