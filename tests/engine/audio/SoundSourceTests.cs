/*
 * Checks what a SoundSource sends to the output, sample by sample. Each test places a source with
 * a clip from Tones, steps the host and inspects Output, which HeardTest fills from the mixing
 * device. Because those clips have known values, a single output frame reveals the level, the side
 * or the position in the clip. Values are read after the steps, since mixing happens while the
 * host advances.
 */
namespace Quovia.Tests;

public class SoundSourceTests : HeardTest
{
    [Theory]
    [InlineData(30, 4801), InlineData(60, 12_345), InlineData(240, 7)]
    public void A_scheduled_sound_starts_on_its_sample_at_full_level_and_ends_with_its_clip(int frameRate, int lead)
    {
        (Host.FrameRate, Host.Jitter) = (frameRate, 0.4f);
        var source = Place(new SoundSource { Clip = Tones.Steady(0.1) });
        // The lead keeps the start off the frame grid: at 30 frames a second a frame has 1600
        // samples, and 4801 is three frames and one sample.
        int start = Tones.Rate + lead;

        source.PlayScheduled(start / (double)Tones.Rate);
        Host.RunFor(0.9);
        Assert.True(source.IsScheduled && !source.IsPlaying);
        Host.RunFor(0.6);

        Assert.Equal(start, FirstSound);
        // All 4800 frames must have the full 0.5, so neither the start nor the end may be faded.
        Assert.Equal(Enumerable.Repeat(new Vector2(0.5f), 4800), Output.Where(frame => frame != Vector2.Zero));
        Assert.True(source.IsStopped);
        Assert.Equal(0.1, source.Time, 6);
    }

    [Theory]
    [InlineData(48_000, 1f), InlineData(44_100, 1f), InlineData(48_000, 1.5f)]
    public void The_position_is_what_is_heard_through_a_seek_and_a_pause(int rate, float pitch)
    {
        var source = Place(new SoundSource { Clip = Tones.Ramp(1, rate), Pitch = pitch, Time = 0.2 });
        source.Play();
        Host.Step(7);
        // Seven steps move the position by 0.1 s of output, times the pitch: from 0.2 to 0.3, or
        // to 0.35 at pitch 1.5.
        Assert.Equal(0.2 + 0.1 * pitch, source.Time, 1e-4);
        // Each sample of the ramp is its own time in seconds, so the last output frame states the
        // position that is heard.
        Assert.Equal(source.Time, Output[^1].X, 1e-4);

        source.Pause();
        Host.Step(30);
        // Read after the thirty paused steps, so it is the position from which Resume must go on.
        double pausedAt = source.Time;
        Assert.Equal(Vector2.Zero, Output[^1]);

        source.Resume();
        Host.Step(7);
        Assert.Equal(pausedAt + 0.1 * pitch, source.Time, 1e-4);
        Assert.Equal(source.Time, Output[^1].X, 1e-4);
    }

    [Fact]
    public void Loops_have_no_gap_and_changes_of_level_do_not_click()
    {
        var source = Place(new SoundSource { Clip = Tones.Steady(0.013), Loop = true });
        source.Play();
        Host.Step(10);
        source.Volume = 0.4f;
        Host.Step(10);
        source.Stop();
        Host.Step(10);

        var heard = Output[FirstSound..];
        // Neighbouring frames may differ by 0.002 at most. The drop from 0.5 to 0.2 therefore has
        // to spread over at least 150 frames, and the stop from 0.2 to silence over 100.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.002));
        Assert.Equal(Vector2.Zero, Output[^1]);
    }

    [Fact]
    public void Levels_add_up_along_the_chain_of_mixers_and_snapshots_glide()
    {
        var master = new SoundMixer("Master");
        // The second mixer feeds a group of the first, so the level of Music also applies to what
        // plays through Preview.
        var preview = new SoundMixer("Preview", master.AddGroup("Music", exposedAs: "MusicVolume"));
        var quiet = preview.AddSnapshot("Quiet", (preview.Master, -40));
        Place(new SoundSource { Clip = Tones.Steady(1, 1), Loop = true, Output = preview.Master, Pan = 0.5f }).Play();

        master.SetParameter("MusicVolume", -20);
        Host.Step(3);
        // -20 dB is a factor of 0.1. Pan 0.5 leaves the right side whole and halves the left,
        // which gives 0.05 and 0.1.
        Assert.Equal(0.05, Output[^1].X, 1e-4);
        Assert.Equal(0.1, Output[^1].Y, 1e-4);

        quiet.TransitionTo(2);
        Host.RunFor(1);
        Assert.Equal(-40, preview.Master.Decibels, 0.01);
        Host.RunFor(1.5);
        // The transition is over by now: -20 dB and -40 dB add up to -60 dB, a factor of 0.001.
        Assert.Equal(0.001, Output[^1].Y, 1e-5);
    }

    [Fact]
    public void A_spatial_sound_fades_with_distance_and_comes_from_its_side()
    {
        Place(new SoundListener());
        var source = Place(new SoundSource
        {
            Clip = Tones.Steady(1),
            MaxDistance = 10,
            SpatialBlend = Curve.Constant(1),
            Rolloff = Curve.Linear((0, 1), (1, 0)),
        });
        source.Node.Position = new Vector3(5, 0, 0);
        source.Play();
        Host.Step(2);

        // Distance 5 of 10 gives a rolloff of 0.5, which halves the clip's 0.5 to 0.25. The source
        // lies on the positive x side, so the left channel is silent.
        Assert.Equal(new Vector2(0, 0.25f), Output[^1]);
    }

    [Fact]
    public void The_tap_holds_what_was_just_heard_and_its_spectrum_finds_a_tone_without_allocating()
    {
        float[] samples = new float[64], bins = new float[1024];
        // The 1024 bins span 24,000 Hz, so this tone of 2343.75 Hz falls exactly on bin 100.
        Place(new SoundSource { Clip = Tones.Sine(100 * 24_000.0 / bins.Length, 0.5f) }).Play();
        Host.Step(10);
        // A first reading before the measurement keeps allocations made on first use out of it.
        SoundSystem.Current.ReadSpectrum(bins, SpectrumWindow.BlackmanHarris);
        // Output grows while the host steps, and enlarging the list during the measurement would
        // count as an allocation.
        Output.EnsureCapacity(Tones.Rate);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        SoundSystem.Current.ReadOutput(samples);
        SoundSystem.Current.ReadSpectrum(bins, SpectrumWindow.BlackmanHarris);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(Output[^64..].Select(frame => frame.X), samples);
        Assert.Equal(0.5, bins[100], 0.001);
        Assert.True(bins[110] < 1e-4);
    }

    [Fact]
    public void A_streamed_clip_plays_what_arrives_and_ends_with_the_stream()
    {
        byte[] bytes =
            [.. Enumerable.Repeat<float[]>([0.25f, -0.5f], 5000).SelectMany(pair => pair).SelectMany(BitConverter.GetBytes)];
        var source = Place(new SoundSource { Clip = SoundClip.FromStream("Film", new MemoryStream(bytes)) });
        source.Play();

        Assert.True(Host.RunUntil(() => source.IsStopped));
        // The stream holds 5000 pairs of floats, or 40,000 bytes. Each pair must be heard once and
        // unchanged.
        Assert.Equal(5000, Output.Count(frame => frame == new Vector2(0.25f, -0.5f)));
    }
}
