using NAudio.Midi;

namespace Quovia.Dev;

/// <summary>The one-track MIDI file that tells the scenery when the drums and the tune strike.</summary>
static class SyncTrack
{
    const int TicksPerBeat = 480;
    const int DrumChannel = 10;
    const int TuneKey = 60;

    // Shorter than any gap between two strokes, so that each signal falls back before its next one.
    const int StrokeTicks = 80;

    public static void Write(Arrangement music, string path)
    {
        var events = new MidiEventCollection(midiFileType: 0, TicksPerBeat);
        events.AddEvent(new TempoEvent((int)double.Round(music.SecondsPerBeat * 1e6), 0), 0);
        foreach (var note in music.Notes.Where(note => KeyOf(note) > 0).DistinctBy(note => (note.Step, KeyOf(note))))
        {
            long tick = (long)double.Round(music.TimeOf(note.Step) / music.SecondsPerBeat * TicksPerBeat);
            var stroke = new NoteOnEvent(tick, DrumChannel, KeyOf(note), (int)(note.Velocity * 127), StrokeTicks);
            events.AddEvent(stroke, 0);
            events.AddEvent(stroke.OffEvent!, 0);
        }

        events.PrepareForExport();
        MidiFile.Export(path, events);
    }

    static int KeyOf(ScoreNote note) => note.Staff switch
    {
        Staff.Kick or Staff.Snare or Staff.Cymbals => note.Pitch,
        Staff.Hats => DrumKeys.ClosedHat,
        Staff.Lead or Staff.Answer => TuneKey,
        _ => 0,
    };
}
