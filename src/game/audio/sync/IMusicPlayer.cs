namespace Velquarin.Modules.MusicSyncModules;

/// <summary>The playing song, as a signal sees it.</summary>
public interface IMusicPlayer
{
    double PlaybackTime { get; }

    float[] GetSpectrumData();

    MidiSequence? GetMidiSequence();
}
