using System.Diagnostics;
using Quovia.Desktop;
using static System.FormattableString;

namespace Quovia.Dev;

/// <summary>Shoots a screenplay with the game's renderer, and has ffmpeg join the pictures to their music.</summary>
/// <param name="isDraft">Whether to make do with a few small pictures, which is enough to judge the shots by.</param>
sealed class FilmBaker(Screenplay film, bool isDraft)
{
    const int FrameRate = 30, Bytes = 1_430_000, SoundBitRate = 80_000;
    const float FadeInSeconds = 0.7f, FadeOutSeconds = 0.9f;

    // Trails and weather need a moment to build up before an act's first picture.
    const int LeadInFrames = 45;

    int Width => isDraft ? 640 : 1280;
    int Height => Width * 9 / 16;
    int FramesPerPicture => isDraft ? 15 : 1;

    /// <returns>What was measured.</returns>
    /// <exception cref="IOException">The film could not be encoded; its file is left as it was.</exception>
    public string Bake(string assets)
    {
        var draft = Directory.CreateTempSubdirectory("quovia-bake");
        try
        {
            string music = Scratch("music.ogg"), negative = Scratch("negative.mkv"), movie = Scratch("film.mp4");
            FilmCues.Bake(film, music);

            // Our pictures come bottom row first.
            Ffmpeg(Shoot, "-f", "rawvideo", "-pix_fmt", "rgba", "-s", Invariant($"{Width}x{Height}"),
                "-r", Invariant($"{FrameRate / FramesPerPicture}"), "-i", "-",
                "-vf", "vflip,scale=out_color_matrix=bt709,format=yuv420p", "-preset", "ultrafast", "-qp", "0", negative);

            // The first pass finds where the picture is busy, and the second spends the bytes there.
            foreach (string pass in (string[])["1", "2"])
            {
                Ffmpeg(null, "-i", negative, "-i", music, "-pass", pass, "-passlogfile", Scratch("passes"),
                    "-c:v", "libx264", "-preset", "slow", "-aq-mode", "3", "-colorspace", "bt709",
                    "-b:v", Invariant($"{8 * Bytes / film.Seconds - SoundBitRate:0}"),
                    "-c:a", "aac", "-b:a", Invariant($"{SoundBitRate}"), "-movflags", "+faststart", "-y", movie);
            }

            byte[] bytes = File.ReadAllBytes(movie);
            SafeFile.Write(Path.Combine(assets, "films", "Cutscenes", $"{film.Name}.mp4"), bytes);
            return Invariant($"{film.Seconds:0.0} s, {bytes.Length / 1e6:0.0} MB, {BakedOgg.Meter(movie).Loudness:0.0} LUFS");
        }
        finally
        {
            draft.Delete(recursive: true);
        }

        string Scratch(string name) => Path.Combine(draft.FullName, name);
    }

    void Shoot(Stream reel)
    {
        int first = 0;
        foreach (var act in film.Acts)
        {
            using var pictures = new PictureHost(Width, Height);
            pictures.Host.FrameRate = FrameRate;
            var set = new FilmSet(act, starts: (float)first / FrameRate);
            int end = Scalar.RoundToInt(act.Until * FrameRate);
            for (int frame = first - LeadInFrames; frame < end; frame++)
            {
                float time = (float)frame / FrameRate;
                set.Pose(time);
                pictures.Host.Step();
                if (frame < first || frame % FramesPerPicture != 0)
                    continue;

                var picture = pictures.Capture();
                float exposure = Scalar.Smooth(time / FadeInSeconds) * Scalar.Smooth((film.Seconds - time) / FadeOutSeconds);
                Grade.Apply(picture, set.BeaconLight(time), set.BeatLight, exposure);
                reel.Write(picture.Pixels);
            }

            first = end;
        }
    }

    static void Ffmpeg(Action<Stream>? feed, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("ffmpeg", ["-v", "error", .. arguments]) { RedirectStandardInput = true })!;
        using (var input = process.StandardInput.BaseStream)
            feed?.Invoke(input);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException("ffmpeg could not encode it");
    }
}
