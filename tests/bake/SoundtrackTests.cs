/*
 * Compares the baked charts, clips, MIDI files and sounds with what the scores and the rules
 * demand. Arrange turns a song's score into music at the song's tempo, and Asset finds the baked
 * file to hold against it. The tests by song run once for each entry of Soundtrack.All. The others
 * read finished sounds through BakedOgg and check loop seams and the click track. A change to a
 * score or to the charter therefore fails here until the files are baked again.
 */
using NAudio.Midi;
using Quovia.Content;
using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>The committed files, against the scores that they were baked from.</summary>
public class SoundtrackTests
{
    public static TheoryData<string> Songs => [.. Soundtrack.All.Select(song => song.Id)];

    [Theory, MemberData(nameof(Songs))]
    public void A_songs_files_are_those_of_its_score_and_keep_the_rules(string id)
    {
        var (song, music) = Arrange(id);
        string json = File.ReadAllText(Asset(song.ChartPath));
        // The text must match to the letter, save for white space at the end of the file.
        Assert.Equal(SongBaker.ChartText(Charter.Chart(music, song)), json.TrimEnd());
        // The rules are applied to the chart as loaded from the file, so a loss in writing or
        // reading would show as well.
        Assert.Empty(ChartRules.Faults(new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(json)), song));

        using var clip = new NVorbis.VorbisReader(Asset(song.ClipPath));
        Assert.Equal(song.Length, clip.TotalTime.TotalSeconds, tolerance: 0.001);

        var midi = new MidiFile(Asset(song.MidiPath));
        var track = midi.Events[0];
        // Seconds in one tick: at 500,000 microseconds and 480 ticks a quarter note, about
        // 0.00104. Single insists on one tempo for the whole track, without which a tick would
        // have no fixed length.
        double tickSeconds = track.OfType<TempoEvent>().Single().MicrosecondsPerQuarterNote / 1e6 / midi.DeltaTicksPerQuarterNote;
        // Kicks are stored as note 36. Their number must agree too, and the 2 ms leave room for
        // rounding to whole ticks.
        Assert.Equal(
            music.Notes.Where(note => note.Staff == Staff.Kick).Select(kick => music.TimeOf(kick.Step)),
            track.OfType<NoteOnEvent>().Where(note => note.NoteNumber == 36).Select(kick => kick.AbsoluteTime * tickSeconds),
            (written, stored) => double.Abs(written - stored) < 0.002);
    }

    [Theory, MemberData(nameof(Songs))]
    public void No_long_note_of_a_tune_grinds_a_semitone_above_its_chord(string id)
    {
        var (_, music) = Arrange(id);
        // The gap is counted in semitones above a voice, with octaves dropped: C#5 (73) over C4
        // (60) gives (13 + 24) % 12 = 1, a clash. The 24 keeps the remainder from turning negative
        // for notes up to two octaves below the voice. A gap of 0 to some voice means that the
        // note belongs to the chord, which excuses it. Notes of a beat or less pass unchecked.
        var clashes =
            from placed in music.Passages
            from tune in new[] { placed.Passage.Lead, placed.Passage.Answer }
            from note in tune?.Over(placed.Passage.Bars) ?? []
            where note.Length > Notation.StepsPerBeat
            let chord = placed.Passage.Chords.Under(note.Step, note.Length)
            let gaps = chord.Voicing.Append(chord.Bass).Select(voice => (note.Pitch - voice + 24) % Notation.Octave)
            where gaps.Contains(1) && !gaps.Contains(0)
            select (Bar: (placed.Start + note.Step) / Notation.StepsPerBar, note.Pitch);
        Assert.Empty(clashes);
    }

    [Theory]
    [InlineData("sounds/menu-music.ogg"), InlineData("sounds/boost-loop.ogg"), InlineData("sounds/strum-hold-loop.ogg")]
    [InlineData("songs/daybreak-drift-preview.ogg")]
    public void A_loop_steps_no_further_at_its_seam_than_it_does_around_it(string file)
    {
        const int Reach = 480;
        var frames = BakedOgg.Read(Asset(file)).Frames;
        // The jump from the last frame back to the first may be as wide as the widest step between
        // neighbours near either end, so the limit follows the loudness of the sound itself.
        float widest = float.Max(WidestStep(frames[..Reach]), WidestStep(frames[^Reach..]));
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, widest);

        static float WidestStep(Vector2[] stretch) => stretch.Zip(stretch.Skip(1), Vector2.Distance).Max();
    }

    [Fact]
    public void The_click_track_strikes_at_122_beats_a_minute_and_never_between()
    {
        var track = BakedOgg.Read(Asset("sounds/calibration.ogg"));
        // Starts with beat 1, at 60 / 122 = 0.492 seconds, and leaves out the one at time 0.
        var beats = Enumerable.Range(1, 47).Select(beat => beat * 60.0 / 122).ToList();
        var onsets = new Onsets(track);

        Assert.Equal(1, onsets.ShareOf(beats));
        // Moved by 25 ms either way, not one of the times may meet an onset. This shows that the
        // match above is a close one.
        Assert.Equal(0, onsets.ShareOf(beats.Select(beat => beat + 0.025)));
        Assert.Equal(0, onsets.ShareOf(beats.Select(beat => beat - 0.025)));
    }

    [Theory, MemberData(nameof(Songs))]
    public void A_shipped_strum_on_a_beat_lies_exactly_where_the_game_draws_that_beats_line(string id)
    {
        // Only picks out the strums that are meant to be on a beat. Those picked must then match
        // exactly.
        const double NearlyOnTheBeat = 0.001;

        var song = Soundtrack.Find(id);
        // The beat's length is a float, as the game has it. Working it out in double would differ
        // in the last digits and fail the exact comparison.
        float secondsPerBeat = new MusicDefinition { manualBpm = song.Bpm }.SecondsPerBeat;
        var chart = new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(File.ReadAllText(Asset(song.ChartPath))));
        var onTheBeat =
            from difficulty in new[] { Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard }
            from strum in chart.StrumPattern.GetStrums(difficulty)
            where strum.type == StrumType.Strum
            let beat = GeneratorSettings.BeatTime(double.Round(strum.time / secondsPerBeat), secondsPerBeat)
            where double.Abs(strum.time - beat) < NearlyOnTheBeat
            select (strum.time, beat);
        List<(double Time, double Beat)> found = [.. onTheBeat];

        // Assert.All passes on an empty list, so a filter that matched nothing would go unnoticed.
        Assert.NotEmpty(found);
        Assert.All(found, pair => Assert.Equal(pair.Beat, pair.Time));
    }

    static (SongInfo, Arrangement) Arrange(string id)
    {
        var song = Soundtrack.Find(id);
        return (song, new Arrangement(Songbook.ScoreOf(song), song.Bpm));
    }

    /// <summary>
    /// Looks beside the test binaries, whatever the working directory is.
    /// </summary>
    static string Asset(string path) => Path.Combine(AppContext.BaseDirectory, "assets", path);
}
