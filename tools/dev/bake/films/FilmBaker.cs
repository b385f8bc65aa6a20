using System.Diagnostics;
using Quovia.Desktop;
using static System.FormattableString;

namespace Quovia.Dev;

/// <summary>Shoots a screenplay with the game's renderer, and has ffmpeg join the pictures to their music.</summary>
/// <param name="isDraft">Whether to make do with a few small pictures, which is enough to judge the shots by.</param>
sealed class FilmBaker(Screenplay film, bool isDraft)
{
    const int FrameRate = 30;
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
            string music = Path.Combine(draft.FullName, "music.ogg"), movie = Path.Combine(draft.FullName, "film.mp4");
            FilmCues.Bake(film, music);
            using (var encoder = StartEncoder(music, movie))
            {
                using (var reel = encoder.StandardInput.BaseStream)
                    Shoot(reel);
                encoder.WaitForExit();
                if (encoder.ExitCode != 0)
                    throw new IOException("ffmpeg could not encode it");
            }

            byte[] bytes = File.ReadAllBytes(movie);
            SafeFile.Write(Path.Combine(assets, "films", "Cutscenes", $"{film.Name}.mp4"), bytes);
            return Invariant($"{film.Seconds:0.0} s, {bytes.Length / 1e6:0.0} MB, {BakedOgg.Meter(movie).Loudness:0.0} LUFS");
        }
        finally
        {
            draft.Delete(recursive: true);
        }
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

    // Our pictures come bottom row first. The cap on the rate keeps a film to about three megabytes.
    Process StartEncoder(string music, string movie) => Process.Start(new ProcessStartInfo("ffmpeg",
    [
        "-v", "error", "-f", "rawvideo", "-pix_fmt", "rgba", "-s", Invariant($"{Width}x{Height}"),
        "-r", Invariant($"{FrameRate / FramesPerPicture}"), "-i", "-", "-i", music,
        "-vf", "vflip,scale=out_color_matrix=bt709,format=yuv420p", "-colorspace", "bt709",
        "-c:v", "libx264", "-preset", "slow", "-crf", "27", "-maxrate", "1200k", "-bufsize", "3600k", "-aq-mode", "3",
        "-c:a", "aac", "-b:a", "112k", "-movflags", "+faststart", movie,
    ])
    { RedirectStandardInput = true })!;
}
