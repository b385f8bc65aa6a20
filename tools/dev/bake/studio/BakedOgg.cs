using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using NVorbis;

namespace Quovia.Dev;

/// <summary>
/// Ogg Vorbis files: written and metered by ffmpeg, and read back with the decoder that the game plays them with.
/// </summary>
static partial class BakedOgg
{
    /// <summary>The same sound always gives the same bytes, so that baking again changes only what was changed.</summary>
    public static void Write(Tape tape, string path, int quality = 4)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Ffmpeg(MemoryMarshal.AsBytes(tape.Frames.AsSpan()),
            "-f", "f32le", "-ar", Text(Tape.Rate), "-ac", "2", "-i", "-",
            "-c:a", "libvorbis", "-q:a", Text(quality), "-fflags", "+bitexact", "-flags:a", "+bitexact", "-y", path);
    }

    public static Tape Read(string path)
    {
        using var reader = new VorbisReader(path);
        float[] samples = new float[reader.TotalSamples * 2];
        int count = reader.ReadSamples(samples, 0, samples.Length);
        return new Tape(MemoryMarshal.Cast<float, Vector2>(samples.AsSpan(0, count)).ToArray());
    }

    /// <summary>The file's loudness in LUFS and its true peak in decibels.</summary>
    public static (double Loudness, double TruePeak) Meter(string path)
    {
        string log = Ffmpeg([], "-i", path, "-af", "ebur128=peak=true:framelog=verbose", "-f", "null", "-");
        var summary = MeterSummary().Match(log);
        return (Number("loudness"), Number("peak"));

        double Number(string group) => double.Parse(summary.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    static string Ffmpeg(ReadOnlySpan<byte> input, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("ffmpeg", ["-hide_banner", "-nostats", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        })!;
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        string log = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? log : throw new IOException($"ffmpeg failed: {log.TrimEnd().Split('\n')[^1]}");
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"I:\s+(?<loudness>\S+) LUFS.*Peak:\s+(?<peak>\S+) dBFS", RegexOptions.Singleline)]
    private static partial Regex MeterSummary();
}
