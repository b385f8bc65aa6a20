/*
 * Checks the audio service by what can be heard and by how many players are alive. Load registers
 * an AudioItem made from test tones, and the service is then asked to play it by its nameHash.
 * Such a request waits for a later Host.Step, which starts the players and adds samples to Output.
 * A frame is 1/60 second, or 800 samples.
 */
using static Quovia.Tests.SoundRecords;

namespace Quovia.Tests;

public class AudioManagerTests : HeardTest
{
    static IAudioProvider Service => AudioModule.AudioProvider;

    [Fact]
    public void A_scheduled_hit_keeps_its_attack_and_is_released_though_no_frame_saw_it_play()
    {
        // The tone is far shorter than a frame, so it starts and ends between two updates.
        var hit = Load("Hit", Tones.Steady(0.002));
        hit.OutputVolume = 50;

        Service.PlayScheduled(hit.nameHash, 0.105);
        Host.Step(2);
        // A sound that still waits for its scheduled time counts as paused.
        Assert.True(Service.IsInstancePaused(hit.nameHash));
        Host.RunFor(0.2);

        // 0.105 seconds at 48,000 samples a second is sample 5040, in the middle of a frame. The
        // first sample heard already has the full level, so no ramp has softened the attack.
        Assert.Equal(5040, FirstSound);
        Assert.Equal(0.25f, Output[FirstSound].X);
        Assert.Equal(0, LivePlayers);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void An_interrupted_copy_is_replaced_and_released_once_it_neither_waits_to_start_nor_is_paused(bool paused)
    {
        int sound = Load("Sound", Tones.Steady(1)).nameHash;
        Service.PlayScheduled(sound, paused ? 0 : 5);
        Host.Step(2);
        if (paused)
            Service.PauseAll();

        Assert.False(Service.PlaySingleInstance(sound, interrupt: false));
        Assert.True(Service.PlaySingleInstance(sound, interrupt: true));
        Host.Step(4);
        // The old copy that was waiting is gone, but the paused one is kept beside its replacement
        // until it is resumed.
        Assert.Equal(paused ? 2 : 1, LivePlayers);

        Service.ResumeAll();
        Host.Step(3);
        Assert.Equal(1, LivePlayers);
        // The new copy started after PauseAll, so it ran through all 4 + 3 steps. The time lags
        // one frame behind, which leaves 6.
        Assert.Equal(6 / 60.0, Service.GetSingleInstanceTime(sound), 1e-4);
    }

    /// <summary>
    /// One frame less than was stepped has been heard, rounded down to whole samples of the clip.
    /// Two frames give 16.67 ms, which is 16 samples at a rate of 1000; seventy give 69 / 60 = 1.15
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 0.016), InlineData(1000, 3, 0.033), InlineData(Tones.Rate, 70, 1.15)]
    public void A_sound_is_timed_by_the_whole_samples_of_its_clip_that_have_been_heard(int rate, int frames, double seconds)
    {
        int sound = Load("Timed", Tones.Ramp(2, rate)).nameHash;

        Service.PlaySingleInstance(sound, interrupt: false);
        Host.Step(frames);

        Assert.Equal(seconds, Service.GetSingleInstanceTime(sound), 9);
    }

    /// <summary>
    /// Requests in one frame merge into one. Later ones are dropped once more copies than the cap
    /// are alive, so a cap of 1 lets two live and a cap of 0 one. With a gap of 0.11 seconds,
    /// requests 3 frames apart reach only 0.1 by the third, while 4 frames apart reach 0.133, and
    /// it plays.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, 1), InlineData(1000, 0, 3, 3), InlineData(1, 0, 3, 2), InlineData(0, 0, 3, 1)]
    [InlineData(1000, 0.11, 3, 1), InlineData(1000, 0.11, 4, 2)]
    public void Three_requests_are_thinned_by_the_frame_the_cap_and_the_gap(int cap, float gap, int framesApart, int live)
    {
        var item = Load("Sound", Tones.Steady(1));
        (item.maxPlayingInstances, item.minTimeBetweenSchedules) = (cap, gap);

        for (int i = 0; i < 3; i++)
        {
            // Play returns true even for a request that is thinned out later.
            Assert.True(Service.Play(item.nameHash));
            Host.Step(framesApart);
        }
        Host.Step();

        Assert.Equal(live, LivePlayers);
    }

    [Fact]
    public void Stopping_everything_also_drops_the_request_of_a_sound_that_is_playing()
    {
        int sound = Load("Sound", Tones.Steady(1)).nameHash;
        Service.Play(sound);
        Host.Step(2);

        // No step follows before StopAll, so this is still a waiting request beside the copy that
        // plays.
        Service.Play(sound);
        Service.StopAll();
        Host.Step();

        Assert.Equal(0, LivePlayers);
    }

    [Fact]
    public void Requests_that_cannot_play_leave_nothing_behind()
    {
        AudioItem empty = Load("Empty"), brief = Load("Brief", Tones.Steady(0.5)), withdrawn = Load("Withdrawn", Tones.Steady(1));
        var never = Load("Never", Tones.Steady(1)).Tuned(item => item.Probability = 0);

        // An unknown hash and a probability of 0 are refused at once, but just the first is
        // logged.
        Assert.False(Service.Play(42));
        Assert.False(Service.Play(never.nameHash));
        Service.Play(empty.nameHash);
        // The start lies beyond the clip's half second, so nothing plays, and no warning is given.
        Service.Play(brief.nameHash, startAudioAt: 0.6f);
        Service.Play(withdrawn.nameHash);
        // A waiting request already counts as playing. Stop returns false for it, yet withdraws
        // it, as the count of players shows after the step.
        Assert.True(Service.IsInstancePlaying(withdrawn.nameHash));
        Assert.False(Service.Stop(withdrawn.nameHash));
        Service.SetSnapshot("No mixer", "No snapshot", 0);
        Host.Step();

        Assert.Equal(0, LivePlayers);
        Assert.Equal(
            ["AudioItem database does not contain: 42 name not added", "Clip not loaded Empty"],
            Logged.Problems.Select(entry => entry.Text));
    }

    [Fact]
    public void Fades_run_in_real_time_and_a_fade_out_ends_the_sound()
    {
        int music = Load("Music", Tones.Steady(5, level: 1)).nameHash;
        FrameClock.TimeScale = 0;

        Service.Play(music, fadeInTime: 1, volume: 0.8f);
        Host.RunFor(0.5);
        // Half of the one-second fade towards 0.8 gives 0.4, although game time stands still.
        Assert.Equal(0.4, Output[^1].X, 0.03);
        Host.RunFor(1);
        Assert.Equal(0.8f, Output[^1].X);

        Service.StopAll(fadeOutTime: 1);
        Host.RunFor(0.75);
        // A quarter of the fade-out remains after 0.75 seconds: 0.8 * 0.25 = 0.2.
        Assert.Equal(0.2, Output[^1].X, 0.03);
        Host.RunFor(0.3);
        Assert.False(Service.IsInstancePlaying(music));
    }

    [Fact]
    public void A_listener_handed_in_again_is_kept_and_only_a_different_one_replaces_it()
    {
        var first = Place(Node("First", new SoundListener())).Get<SoundListener>()!;
        var second = Place(Node("Second", new SoundListener())).Get<SoundListener>()!;

        Service.SetAudioListener(first);
        Service.SetAudioListener(first);
        Host.Step();
        // Replacing a listener destroys the old one, so handing in the same one twice must not
        // count as a replacement.
        Assert.True(first.IsAlive());

        Service.SetAudioListener(second);
        Host.Step();
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));
        Assert.Same(second, Service.GetAudioListener());
    }

    /// <summary>
    /// The tone lasts one and a half frames, so it can run out during the second one. Even then the
    /// pause has to hold its player, and resuming releases it.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2)]
    public void A_paused_sound_is_kept_until_it_is_resumed_even_one_that_has_just_played_out(int framesBeforePause)
    {
        int sound = Load("Short", Tones.Steady(0.025)).nameHash;
        Service.Play(sound);
        Host.Step(framesBeforePause);

        Service.PauseAll();
        Host.RunFor(0.5);
        Assert.Equal((true, true, 1), (Service.IsInstancePlaying(sound), Service.IsInstancePaused(sound), LivePlayers));

        Service.ResumeAll();
        Host.Step(3);
        Assert.Equal((false, 0), (Service.IsInstancePlaying(sound), LivePlayers));
    }

    /// <summary>
    /// Each digit is the index of a clip, a dash is a missing clip, and the bar separates two
    /// plays. Priority takes turns, while simultaneously gives all clips each time. Without clips,
    /// Priority gives one null and simultaneously an empty array.
    /// </summary>
    [Theory]
    [InlineData(AudioItem.SelectionType.Priority, 2, "0|1"), InlineData(AudioItem.SelectionType.Random, 1, "0|0")]
    [InlineData(AudioItem.SelectionType.simultaneously, 2, "01|01"), InlineData(AudioItem.SelectionType.Priority, 0, "-|-")]
    [InlineData(AudioItem.SelectionType.simultaneously, 0, "|")]
    public void A_sound_gives_the_clips_of_one_play_each_time_and_one_missing_clip_without_clips(
        AudioItem.SelectionType selection, int clips, string given)
    {
        SoundClip[] made = [.. Enumerable.Range(0, clips).Select(_ => Tones.Steady(1))];
        var item = Load("Sound", made).Tuned(it => it.selectType = selection);
        string Named(SoundClip?[] forOnePlay) =>
            string.Concat(forOnePlay.Select(clip => clip is null ? "-" : $"{Array.IndexOf(made, clip)}"));

        Assert.Equal(given, Named(item.GetAudioClips()) + "|" + Named(item.GetAudioClips()));
    }

    [Fact]
    public void Clips_are_played_in_turn_and_repeated_hits_allocate_nothing()
    {
        int hit = Load("Hit", Tones.Steady(0.01, 0.1f), Tones.Steady(0.01, 0.2f), Tones.Steady(0.01, 0.3f)).nameHash;
        // Forty hits of 4 frames make 128,000 samples, so room for 240,000 keeps the recording
        // itself from allocating while it is measured.
        Output.EnsureCapacity(5 * Tones.Rate);
        void Hit(int times)
        {
            for (int i = 0; i < times; i++, Host.Step(4))
                Service.Play(hit);
        }

        // The first round fills caches and pools, so that the second shows the steady state.
        Hit(20);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Hit(20);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Hits are 4 frames or 3200 samples apart and the tones last 480, so they do not overlap.
        // The levels show the three clips in turn and then the first again.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f], Enumerable.Range(0, 4).Select(i => Output[FirstSound + i * 3200].X));
    }
}
