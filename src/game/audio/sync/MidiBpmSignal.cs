namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Flares for one frame on each beat of the MIDI file's tempo.</summary>
public sealed class MidiBpmSignal : MusicSyncSignal
{
    const float RestingStrength = 0.1f;

    public string label = "";

    double period = 60 / MidiFeedIterator.DefaultBpm;
    int beatCount;

    public override void UpdatePlayback()
    {
        double time = PlaybackTime + PlaybackTimeOffset;
        int beat = (int)double.Floor(time / period);
        bool isNewBeat = beat != beatCount;
        (beatCount, SignalStrength) = (beat, isNewBeat ? 1 : RestingStrength);
        TimeToNextEvent = period - (time - period * beat);
        if (isNewBeat)
            Invoke(EventSignalChange);
    }

    protected override void OnBeginPlayback(double jumpToTime)
    {
        beatCount = -1;
        if (musicPlayer?.GetMidiSequence() is not { } sequence)
            return;

        // A file that names no tempo plays at the default one, not at none.
        double bpm = new MidiFeedIterator(sequence, static _ => false, jumpToTime).bpm;
        period = 60 / (bpm > 0 ? bpm : MidiFeedIterator.DefaultBpm);
    }
}
