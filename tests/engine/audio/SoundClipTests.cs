/*
 * Plays a real Ogg file, encoded by ffmpeg for each test case, and then damaged versions of it
 * through the mixing stage of HeardTest. It checks when the clip holds decoded samples, and that a
 * bad file ends in silence and one error.
 */
using System.Diagnostics;

namespace Quovia.Tests;

public class SoundClipTests : HeardTest
{
    const int SetupHeaderAt = 400, LengthInPage = 11;

    readonly string song;

    /// <summary>
    /// The base constructor has to run first, as it provides the Machine whose data folder is used
    /// here. The tests need ffmpeg on the path.
    /// </summary>
    public SoundClipTests()
    {
        song = Path.Combine(Machine.Current.DataFolder, "song.ogg");
        using var encoder = Process.Start("ffmpeg", ["-v", "0", "-f", "lavfi", "-i", "sine=443:d=9:r=48000", "-ac", "2", song]);
        encoder.WaitForExit();
    }

    [Fact]
    public void A_long_clip_is_measured_without_decoding_played_whole_and_let_go_afterwards()
    {
        var clip = SoundClip.FromFile(song);
        Assert.Equal(9, clip.Length);
        Assert.False(clip.IsDecoded);

        Place(new SoundSource { Clip = clip }).Play();
        Host.RunFor(10);
        float[] samples = clip.ReadSamples();
        Assert.Equal(9 * Tones.Rate * SoundClip.Channels, samples.Length);
        // Samples are interleaved by channel, so index 2 * 50,000 is the left sample of frame
        // 50,000. The output carries it 800 frames later.
        Assert.Equal(samples[2 * 50_000], Output[800 + 50_000].X);

        Host.RunFor(11);
        Assert.False(clip.IsDecoded);
    }

    [Theory]
    [InlineData("missing"), InlineData("empty"), InlineData("cut"), InlineData("setup"), InlineData("middle"),
        InlineData("length")]
    public void A_damaged_file_gives_one_error_that_names_it_and_plays_as_silence(string damage)
    {
        byte[] bytes = File.ReadAllBytes(song);
        string path = Path.Combine(Machine.Current.DataFolder, "broken.ogg");
        int lastPage = bytes.AsSpan().LastIndexOf("OggS"u8);
        // For "length" the byte lies in the granule position of the last Ogg page, which tells
        // where the stream ends.
        int at = damage switch { "setup" => SetupHeaderAt, "length" => lastPage + LengthInPage, _ => bytes.Length / 2 };
        bytes[at] ^= 0x55;
        // The cut ends just before the altered byte, and "missing" writes no file at all.
        if (damage != "missing")
            File.WriteAllBytes(path, damage switch { "empty" => [], "cut" => bytes[..at], _ => bytes });

        var source = Place(new SoundSource { Clip = SoundClip.FromFile(path) });
        source.Play();

        Assert.True(Host.RunUntil(() => source.IsStopped, withinSeconds: 60));
        Assert.Contains("broken.ogg", Assert.Single(Logged.Problems).Text);
        Assert.Equal(-1, FirstSound);
    }
}
