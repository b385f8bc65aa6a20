/*
 * Checks that MIDI events are timed by the tempo in force and that a note signal delivers the
 * right ones when playback starts partway. The sequences are built with small helpers whose ticks
 * count from the event before, not from the start. The playback test drives a MidiNoteSignal by
 * hand through a player whose time can be set. The last test covers the labels and the order of
 * TimeStamp.
 */
namespace Quovia.Tests;

public class MidiSignalTests
{
    const int Note = 60, FullVelocity = 127;

    static MidiMessage On(int ticks, int velocity) => new(ticks, MidiMessageKind.NoteOn, Number: Note, Value: velocity);

    static MidiMessage Off(int ticks) => new(ticks, MidiMessageKind.NoteOff, Number: Note);

    static MidiMessage Tempo(int ticks, int microsecondsPerBeat) => new(ticks, MidiMessageKind.Tempo, Value: microsecondsPerBeat);

    /// <summary>
    /// In the third case one beat of 480 ticks takes the default 0.5 s and the next takes 1 s, so
    /// the note falls at 1.5 s. The second case has two default beats, and its bpm stays 0 because
    /// no tempo event was read.
    /// </summary>
    [Theory]
    [InlineData(0.6, 100, 600_000, 0, 480)]
    [InlineData(1.0, 0, 0, 0, 960)]
    [InlineData(1.5, 60, 1_000_000, 480, 480)]
    public void A_note_is_timed_by_the_tempo_before_it_and_by_the_default_tempo_before_the_first(
        double seconds, double bpm, int microsecondsPerBeat, int tempoTicks, int noteTicks)
    {
        MidiMessage[] track = microsecondsPerBeat == 0
            ? [On(noteTicks, FullVelocity)]
            : [Tempo(tempoTicks, microsecondsPerBeat), On(noteTicks, FullVelocity)];

        var feed = new MidiFeedIterator(new MidiSequence(480, [track]), e => e.Kind == MidiMessageKind.NoteOn, 0);

        Assert.Equal((seconds, bpm), (feed.GetTimeOfNextEvent(_ => true), feed.bpm));
    }

    // At 120 beats a minute and 96 ticks a beat, three events share the moment of 0.5 s.
    static readonly MidiSequence Retriggered = new(96, [[On(0, 40), On(96, 127), Off(0), On(0, 64), On(96, 100)]]);

    [Theory]
    [InlineData(0, false, 40, 127, 0, 64, 100), InlineData(0.25, false, 127, 0, 64, 100)]
    [InlineData(0.5, false, 127, 0, 64, 100), InlineData(0.5, true, 127, 0, 64, 100)]
    [InlineData(0.75, true, 100), InlineData(1, false, 100), InlineData(1, true, 100), InlineData(1.1, true)]
    public void A_playback_begun_at_a_time_delivers_every_event_from_that_moment_on(
        double from, bool setUp, params int[] velocities)
    {
        var signal = new MidiNoteSignal { noteIndex = Note - MidiNoteSignal.LowestNote };
        var player = new Player();
        // Without this, BeginPlayback has to get the sequence from the player; both ways must
        // deliver the same events.
        if (setUp)
            signal.CacheMidi(Retriggered);
        PlayThrough(signal, player, 0);

        List<float> changes = [];
        // Added after the first pass, so the list holds the changes of the second pass alone. A
        // note-off arrives as strength 0, hence the 0 between 127 and 64.
        signal.AddListener(_ => changes.Add(signal.SignalStrength), MusicSyncSignal.EventSignalChange);
        PlayThrough(signal, player, from);

        Assert.Equal(velocities.Select(velocity => velocity / 127f), changes);
    }

    // A first pass moves the read position, so that the second begin must go back as well as forward.
    static void PlayThrough(MidiNoteSignal signal, Player player, double from)
    {
        signal.BeginPlayback(player, from);
        player.PlaybackTime = from;
        // An update at the start time itself delivers what is due at exactly that moment. The jump
        // to 2 s then takes in the rest, as the last event is at 1 s.
        signal.UpdatePlayback();
        player.PlaybackTime = 2;
        signal.UpdatePlayback();
    }

    sealed class Player : IMusicPlayer
    {
        public double PlaybackTime { get; set; }

        public float[] GetSpectrumData() => [];

        public MidiSequence? GetMidiSequence() => Retriggered;
    }

    [Fact]
    public void A_moment_made_with_a_beat_frequency_has_no_label_and_one_made_without_has_an_empty_one()
    {
        Assert.Equal(("", "", null), (new TimeStamp().getMetaData(), new TimeStamp(1).getMetaData(),
            new TimeStamp(1, 2).getMetaData()));
        Assert.True(new TimeStamp(1, 2).CompareTo(new TimeStamp(3)) < 0);
    }
}
