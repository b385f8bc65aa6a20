/*
 * Decodes each shipped film to its end and compares the lengths of its pictures, sound and
 * subtitles.
 */
using Quovia.Content;
using Quovia.Desktop;

namespace Quovia.Tests;

public sealed class ShippedFilmTests
{
    public static TheoryData<string> Names => [Films.Intro, .. Films.Worlds, Films.Ending];

    [Theory, MemberData(nameof(Names))]
    public void A_film_decodes_whole_with_its_music_and_outlasts_its_words(string name)
    {
        // Comes to 384,000 bytes, so a film of 20 seconds must yield about 7,680,000.
        const int soundBytesPerSecond = 48_000 * 2 * sizeof(float);
        var story = Films.In(Globalizer.Language.English);
        var film = story.fmv.Append(story.intro).Single(film => film.name == name);
        using var reel = new FfmpegDecoder { WaitsForPictures = true }.Open(film.File!.Path, new Texture(64, 36));
        using var sound = new MemoryStream();

        reel.Sound!.CopyTo(sound);
        // Winds past the end, which leaves Position at the film's full count of frames. Fault is
        // read only afterwards, so it covers the whole run.
        reel.WindTo(int.MaxValue);

        double seconds = (double)reel.Position / IFilmDecoder.FrameRate;
        // The last subtitle ends the words, its time being in milliseconds. A film without
        // subtitles is measured against the credits. Words that end at 21.3 seconds ask for a film
        // of 21.2 to 25.
        double wordsEnd = film.subtitles is { } text
            ? SubRip.Parse(text.ReadBytes(), text.Name)[^1].EndTime / 1000.0
            : Films.EndingSeconds;
        Assert.Null(reel.Fault);
        Assert.InRange(seconds, Math.Max(15, wordsEnd - 0.1), 25);
        Assert.Equal(seconds, (double)sound.Length / soundBytesPerSecond, tolerance: 0.1);
    }
}
