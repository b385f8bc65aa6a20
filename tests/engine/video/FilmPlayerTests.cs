/*
 * Checks film playback with real ffmpeg processes. Each test opens its own headless host with the
 * wanted decoder, lets Play put a FilmPlayer into the scene, and runs the host's time on while it
 * watches pixels, the Ended event or the log. The films come from a fixture that the tests of the
 * class share.
 */
using Quovia.Desktop;

namespace Quovia.Tests;

public sealed class FilmPlayerTests(FilmFixture film) : IClassFixture<FilmFixture>
{
    /// <summary>
    /// The decoder is told to wait for pictures, as the tests read pixels after a fixed number of
    /// steps.
    /// </summary>
    static HeadlessHost Open(string program = "ffmpeg") =>
        new(equip: folder => new Machine { DataFolder = folder, Films = new FfmpegDecoder(program) { WaitsForPictures = true } });

    static FilmPlayer Play(string path) =>
        SceneNode.Create("Player").Add(new FilmPlayer { Screen = new(640, 360), Film = new(path) }).Tuned(it => it.Play());

    [Fact]
    public void The_picture_is_upright_follows_the_sound_and_ends_with_the_film()
    {
        using var log = new LogRecorder();
        using var host = Open();
        var player = Play(film.Whole);
        int ends = 0;
        player.Ended += () => ends++;

        host.RunFor(0.5);
        // The film is scaled up ten times and its upper half is coloured. Pixel rows count from
        // the bottom, so 300 is in the coloured half and 60 in the black one.
        Assert.True(player.Screen.GetPixel(320, 300) is { R: > 0.9f, G: < 0.1f } && player.Screen.GetPixel(320, 60).R < 0.1f);
        var speaker = player.Get<SoundSource>()!;
        // The tone made by ffmpeg peaks at one eighth, and the clip's samples at that divided by
        // the root of 2, about 0.088.
        Assert.Equal(0.125, speaker.Clip!.ReadSamples().Max() * Math.Sqrt(2), 0.02);

        // Moving the sound into the second half must bring the green picture along.
        speaker.Time = 1.5;
        host.Step(3);
        Assert.True(player.Screen.GetPixel(320, 300) is { R: < 0.1f, G: > 0.9f });
        host.RunFor(0.3);
        // The sound is at about 1.85 of 2 seconds here, and past the end after the next 0.4.
        Assert.Equal(0, ends);
        host.RunFor(0.4);
        Assert.Equal(1, ends);
        log.AssertNoProblems();
    }

    [Theory]
    [InlineData("missing.mp4", "ffmpeg"), InlineData("noise.mp4", "ffmpeg"), InlineData("cut.mp4", "ffmpeg")]
    [InlineData("whole.mp4", "no-such-decoder")]
    public void A_film_that_cannot_be_played_warns_once_and_ends(string name, string program)
    {
        File.WriteAllText(film.PathOf("noise.mp4"), "not a film");
        // The film's index is at its front, so the cut file still looks like a film and lacks just
        // the data at its end.
        File.WriteAllBytes(film.PathOf("cut.mp4"), File.ReadAllBytes(film.Whole)[..^12000]);
        using var log = new LogRecorder();
        using var host = Open(program);
        bool hasEnded = false;
        Play(film.PathOf(name)).Ended += () => hasEnded = true;

        Assert.True(host.RunUntil(() => hasEnded, withinSeconds: 1));
        Assert.Contains($"The film {name} cannot be played", Assert.Single(log.Problems).ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void No_decoder_outlives_the_game()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using (var host = Open())
        {
            Play(film.Whole);
            host.Step();
            Assert.NotEqual(0, Decoders());
        }
        // The host has been disposed by now, and its decoders must be gone as soon as that
        // returns.
        Assert.Equal(0, Decoders());
    }

    /// <summary>
    /// Counts the processes whose command line names this fixture's film, so other uses of ffmpeg
    /// do not matter.
    /// </summary>
    int Decoders() => Directory.EnumerateDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(process, "cmdline")).Contains(film.Whole, StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    });
}
