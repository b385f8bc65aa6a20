/*
 * Runs the music player frame by frame on a simulated host and compares its clock with the
 * position that the sound itself reports. The constructor places a MusicHandler on the stage and
 * prepares a sync module with a note signal and a beat signal, a list that a test may extend. Song
 * builds a steady tone and a small MIDI file in memory, and Start sets them up and starts them
 * from within a frame. A test then steps the host and reads the clock, the signals or the number
 * of completions.
 */
namespace Quovia.Tests;

public class SongClockTests : StageTest
{
    /// <summary>
    /// A tempo event for the start of a track; with it the beat test expects 0.6 s a beat, without
    /// it 0.5 s.
    /// </summary>
    const string Tempo600 = "00FF51030927C0";

    readonly MidiNoteSignal kick = new() { noteIndex = 12 };
    readonly MidiBpmSignal beat = new();
    readonly MusicHandler music;
    readonly MusicSyncModule sync;
    int completions;

    public SongClockTests()
    {
        sync = new() { midiEnabled = true, database = new() { attributes = [kick, beat] } };
        music = Place(new MusicHandler());
        music.SongComplete += () => completions++;
    }

    double Heard => AudioModule.AudioProvider.GetSingleInstanceTime(music.Song.SongWithMidi.audioItem.nameHash);

    [Theory]
    [InlineData(30, 0), InlineData(60, 0), InlineData(240, 0), InlineData(60, 3)]
    public void The_clock_stays_within_2_ms_of_the_sound_through_jitter_and_a_pause(int frameRate, double from)
    {
        (Host.FrameRate, Host.Jitter) = (frameRate, 0.5f);
        Start(Song(seconds: 20), from);
        Host.RunFor(4);
        AssertLockedFor(3);

        InNextFrame(music.PauseMusic);
        double pausedAt = music.PlaybackTime;
        Host.RunFor(2);
        Assert.Equal(pausedAt, music.PlaybackTime);

        // Both calls are joined into one delegate, so the sound and then the song resume within
        // the same frame.
        InNextFrame(AudioModule.AudioProvider.ResumeAll + (Action)music.ResumeMusic);
        AssertLockedFor(3);
        // 4 s of running, 3 s of checks and 3 s after the pause make 10; the 2 s of pause add
        // nothing.
        Assert.Equal(from + 10, music.PlaybackTime, 0.2);
    }

    [Fact]
    public void A_small_drift_is_eased_away_without_a_jump()
    {
        Start(Song(seconds: 20));
        Host.RunFor(1);

        // The frame's delta stops at a third of a second, so the sound gets this far ahead of the clock.
        Host.StepBy(1.0 / 3 + 0.03);
        // The frame that falls behind already wins back a sixtieth of the gap, so 0.03 s shows as
        // 0.0295 s.
        Assert.Equal(0.03 * 59 / 60, Heard - music.PlaybackTime, 1e-4);
        double behind = Heard - music.PlaybackTime;

        Host.Step();
        Assert.Equal(behind * 59 / 60, Heard - music.PlaybackTime, 1e-4);
        // 300 more frames at 59/60 each leave under a hundredth of the 0.029 s, about 0.2 ms.
        Host.RunFor(5);
        AssertLockedFor(1);
    }

    /// <summary>
    /// Easing by a sixtieth a frame would still leave about 85% of the gap after ten frames, 0.14 s
    /// for the shorter stall, so a large gap has to be closed faster than a small one.
    /// </summary>
    [Theory]
    [InlineData(0.5), InlineData(2)]
    public void After_a_stall_the_clock_is_soon_back_with_the_sound(double stall)
    {
        Start(Song(seconds: 20));
        Host.RunFor(1);

        Host.StepBy(stall);
        Host.Step(10);

        Assert.Equal(Heard, music.PlaybackTime, 0.005);
        AssertLockedFor(1);
    }

    /// <summary>
    /// One frame may add its own 1/60 s and nothing else: a pull towards a sound that is not yet
    /// playing would move the clock away from 12.
    /// </summary>
    [Fact]
    public void The_clock_is_not_pulled_while_the_start_is_queued()
    {
        music.Setup(Song(seconds: 20), sync, transitionIntoSongAt: 12, songEndTime: 20);
        music.StartMusic();
        Host.Step();
        Assert.Equal(12 + 1 / 60.0, music.PlaybackTime, 1e-6);
    }

    [Theory]
    [InlineData(1.5, 1.5), InlineData(double.MaxValue, 2)]
    public void A_song_completes_once_and_its_clock_never_steps_back(double endTime, double endsAt)
    {
        int loops = 0;
        music.MusicPlayer.OnSongLoop += (_, _) => loops++;
        Start(Song(seconds: 2));
        // Set after Start, whose Setup passes 1000. With the largest double the song ends at the 2
        // s length of its sound instead.
        music.MusicPlayer.SongEndTime = endTime;

        for (int frame = 0; frame < 200; frame++)
        {
            double before = music.PlaybackTime;
            Host.Step();
            Assert.True(music.PlaybackTime >= before);
        }

        Assert.Equal((1, 0), (completions, loops));
        Assert.Equal(endsAt, music.PlaybackTime, 0.06);
    }

    [Fact]
    public void A_song_whose_sound_could_not_be_read_ends_its_run_at_once()
    {
        var song = Song(seconds: 2);
        song.SongWithMidi.audioItem = SoundRecords.Load("Unread");
        Start(song, from: 1);
        Host.Step(2);

        Assert.Equal((1, false), (completions, music.IsMusicPlaying));
    }

    /// <summary>
    /// The clock goes back from about 1 to 0.5 here, which must not be taken for a loop. The second
    /// run stops at 0.8 s, short of another completion.
    /// </summary>
    [Fact]
    public void A_song_started_again_after_it_completed_raises_no_loop()
    {
        int loops = 0;
        music.MusicPlayer.OnSongLoop += (_, _) => loops++;
        var song = Song(seconds: 1);
        Start(song);
        Host.RunFor(1.5);
        music.StopMusic(fadeOutTime: 1);

        Start(song, from: 0.5);
        Host.RunFor(0.3);

        Assert.Equal((1, 0), (completions, loops));
    }

    [Fact]
    public void A_quick_replay_starts_while_the_old_copy_fades()
    {
        var song = Song(seconds: 20);
        Start(song);
        Host.RunFor(5);
        music.StopMusic(fadeOutTime: 3);
        Host.RunFor(0.5);

        Start(song);
        Host.RunFor(4);

        // The new copy is at 4 s. Had the old one been read and played on, it would be near 9.5 s.
        Assert.Equal((4, 0), (Math.Round(Heard, 1), completions));
        AssertLockedFor(1);
    }

    /// <summary>
    /// In 1.5 s a sound of 1 s loops once. The start gives one begin and that loop one for each
    /// setup, so two setups make 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2), InlineData(2, 3)]
    public void A_looping_sound_restarts_the_signals_at_its_loop_once_for_each_time_the_song_was_set_up(int setups, int begins)
    {
        var counter = new BeginCounter();
        sync.database.attributes.Add(counter);
        var song = Song(seconds: 1, NoteOn(0, 127));
        song.SongWithMidi.audioItem.Loop = true;
        // Start does the last setup itself, so this loop runs one time fewer.
        for (int i = 1; i < setups; i++)
            music.Setup(song, sync, 0, 1);
        Start(song);
        music.MusicPlayer.SongEndTime = double.MaxValue;

        Host.RunFor(1.5);

        Assert.Equal(begins, counter.Begins);
    }

    /// <summary>
    /// At 96 ticks a beat and 0.6 s a beat, tick 96 falls at 0.6 s. An offset of 0.05 brings the
    /// signal forward to 0.55, and a start exactly on the note still signals it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.6), InlineData(0, 0.05, 0.55), InlineData(0.6, 0, 0.6)]
    public void A_note_is_signalled_at_its_time_with_every_event_of_that_moment(double from, double offset, double dueAt)
    {
        List<(double Time, float Strength)> changes = [];
        kick.PlaybackTimeOffset = offset;
        kick.AddListener(_ => changes.Add((music.PlaybackTime, kick.SignalStrength)), MusicSyncSignal.EventSignalChange);
        Host.FrameRate = 240;

        // The first note is not the kick's and changes nothing; the on, off and on at tick 96 must
        // come through as three changes, not as their last state.
        Start(Song(2, Tempo600, "00902540", NoteOn(96, 127), "00802400", NoteOn(0, 127)), from);
        Host.RunFor(1);

        Assert.Equal([1, 0, 1], changes.Select(change => change.Strength));
        Assert.All(changes, change => Assert.Equal(dueAt, change.Time, 0.005));
    }

    [Theory]
    [InlineData(0.6, Tempo600), InlineData(0.5, "00FF2F00"), InlineData(0.5)]
    public void Beats_follow_the_files_tempo_or_120_without_a_tempo_or_a_track(double period, params string[] events)
    {
        int beats = 0;
        beat.AddListener(_ => beats++, MusicSyncSignal.EventSignalChange);

        Start(Song(seconds: 5, events));
        Host.RunFor(4.5 * period);

        // Beats fall at 0, 1, 2, 3 and 4 periods, and half a period is left until the next.
        Assert.Equal(5, beats);
        Assert.Equal(period / 2, beat.TimeToNextEvent, 0.02);
    }

    /// <summary>
    /// Ticks must stay below 128, because a MIDI delta time runs on into the next byte when the
    /// high bit is set. NoteOn(96, 127) gives 6090247F.
    /// </summary>
    static string NoteOn(int ticks, int velocity) => $"{ticks:X2}9024{velocity:X2}";

    /// <param name="events">The track in hexadecimal, at 96 ticks a beat; without any, the file has no track.</param>
    static MusicDefinition Song(double seconds, params string[] events)
    {
        string track = string.Concat(events);
        // The track's length counts bytes, at two digits each, so 00FF2F00 is written with length
        // 00000004.
        string file = "4D54686400000006000000010060" + (track == "" ? "" : $"4D54726B{track.Length / 2:X8}{track}");
        var song = new MusicDefinition
        {
            manualBpm = 120,
            SongWithMidi = new()
            {
                audioItem = SoundRecords.Load("Song", Tones.Steady(seconds)),
                midiAsset = new MidiAsset("song.mid", () => Convert.FromHexString(file)),
            },
        };
        song.LoadMidi();
        return song;
    }

    void Start(MusicDefinition song, double from = 0)
    {
        music.Setup(song, sync, from, songEndTime: 1000);
        InNextFrame(music.StartMusic);
    }

    // The game acts on its song from within a frame, after the clock has been stepped.
    void InNextFrame(Action action)
    {
        music.StartRoutine(Steps());
        Host.Step();

        IEnumerable<Wait> Steps()
        {
            // This wait puts the action inside the frame that Step runs, so its effect can be read
            // as soon as InNextFrame returns.
            yield return Wait.NextFrame;
            action();
        }
    }

    void AssertLockedFor(double seconds)
    {
        for (int frame = 0; frame < seconds * Host.FrameRate; frame++)
        {
            Host.Step();
            Assert.Equal(Heard, music.PlaybackTime, 0.002);
        }
    }

    sealed class BeginCounter : MusicSyncSignal
    {
        public int Begins { get; private set; }

        protected override void OnBeginPlayback(double jumpToTime) => Begins++;
    }
}
