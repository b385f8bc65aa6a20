/*
 * Drives the database's signals from a playback source and, as their IMusicPlayer, gives them its
 * time, spectrum and MIDI sequence. BeginPlayback has to come before UpdatePlayback, since it
 * hands each signal this module and creates the handler that updates the materials. Reset drops
 * the source, the sequence and the cached signal list, which is read from the database again at
 * its next use.
 */
namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Holds the music signals in its database, and moves them along with the song's clock.</summary>
public sealed class MusicSyncModule : ApplicationModule, IMusicPlayer
{
    const int WaveformSamples = 1024;

    public bool midiEnabled;

    readonly float[] spectrumData = new float[WaveformSamples];
    MidiSequence? midiSequence;
    IPlaybackSource? playbackSource;
    MusicSignalHandler? handler;
    MusicSyncSignal[]? _signals;

    public MusicSyncSignal[] signals => _signals ??= [.. database.GetAll<MusicSyncSignal>()];

    public double PlaybackTime => playbackSource?.PlaybackTime ?? 0;

    public float[] GetSpectrumData() =>
        playbackSource?.GetSpectrumData(spectrumData, 0, SpectrumWindow.BlackmanHarris) ?? spectrumData;

    public MidiSequence? GetMidiSequence() => midiSequence;

    public void Reset()
    {
        (_signals, midiSequence, playbackSource) = (null, null, null);
        Array.Clear(spectrumData);
    }

    public void SetMidiEnabled(bool enabled) => midiEnabled = enabled;

    public void CacheMidi(MusicDefinition musicDefinition)
    {
        foreach (var signal in signals)
            signal.CacheMidi(musicDefinition.SongWithMidi.midiSequence);
    }

    public void BeginPlayback(IPlaybackSource? playbackSource, MidiSequence? midi, double jumpToTime)
    {
        (this.playbackSource, midiSequence) = (playbackSource, midi);
        // The source and sequence are stored even when MIDI is off, so ResetMidi can start the
        // signals with them once it is on.
        if (!midiEnabled)
            return;

        foreach (var signal in signals)
            signal.BeginPlayback(this, jumpToTime);
        handler = new MusicSignalHandler(this);
        handler.BeginPlayback();
    }

    public void ResetMidi() => BeginPlayback(playbackSource, midiSequence, 0);

    public void UpdatePlayback()
    {
        // Without a MIDI sequence, even signals that read only the spectrum stand still.
        if (!midiEnabled || midiSequence is null || handler is null || signals.Length == 0)
            return;

        foreach (var signal in signals)
            signal.UpdatePlayback();
        // Comes after the signals, so the materials show this update's strengths and not the last
        // one's.
        handler.UpdatePlayback();
    }
}
