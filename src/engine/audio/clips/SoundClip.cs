using System.Runtime.InteropServices;

namespace Quovia.Engine.Audio;

/// <summary>
/// A recording. One from a file costs nothing until it is asked about, is decoded on a worker when it is first to be
/// heard, and can play while the rest of it is still being decoded.
/// </summary>
public sealed class SoundClip : Asset
{
    /// <summary>Every clip is held as stereo.</summary>
    public const int Channels = 2;

    const int StreamReadFrames = 2048;

    readonly Lazy<OggFile?>? file;
    readonly int rate;
    SampleBuffer? samples;

    SoundClip(string path)
    {
        Name = Path.GetFileName(path);
        file = new Lazy<OggFile?>(() => Open(path));
    }

    SoundClip(string name, SampleBuffer samples, int rate) => (Name, this.samples, this.rate) = (name, samples, rate);

    /// <summary>Frames a second.</summary>
    public int Rate => file is null ? rate : file.Value?.Rate ?? MixingDesk.Rate;

    /// <summary>Seconds; 0 for a file that cannot be read, and endless for a stream that is still arriving.</summary>
    public double Length => Frames == long.MaxValue ? double.PositiveInfinity : Frames / (double)Rate;

    /// <summary>Whether the whole clip is in memory.</summary>
    public bool IsDecoded => samples is { IsComplete: true };

    internal long Frames => file is not null ? file.Value?.Frames ?? 0 : samples!.IsComplete ? samples.Frames : long.MaxValue;

    internal string? Fault => IsDecoded ? samples!.Fault : null;

    public static SoundClip FromFile(string path) => new(path);

    public static SoundClip FromSamples(string name, float[] interleaved, int channels = 1, int rate = MixingDesk.Rate) =>
        new(name, SampleBuffer.Of(interleaved, channels), rate);

    /// <summary>
    /// A clip that grows as a worker reads 48 kHz stereo floats from the stream, which it disposes of at its end. A source
    /// keeps time through any part that arrives late.
    /// </summary>
    public static SoundClip FromStream(string name, Stream stream) =>
        new(name, SampleBuffer.FilledBy(buffer => Drain(stream, buffer)), MixingDesk.Rate);

    /// <summary>Starts decoding now, so that the first play need not wait.</summary>
    public void Decode() => SoundSystem.Current.Clips.Use(this);

    /// <summary>Decodes ahead of time if the device will want the samples.</summary>
    public void Prepare()
    {
        if (SoundSystem.Current.Device.Mixing != MixingMode.Off)
            Decode();
    }

    /// <summary>Every sample, left and right in turn. Waits for the decoder.</summary>
    public float[] ReadSamples()
    {
        var decoded = SoundSystem.Current.Clips.Use(this);
        decoded.WaitFor(long.MaxValue);
        var all = new float[decoded.Frames * Channels];
        for (int frame = 0; frame < all.Length / Channels; frame++)
            decoded[frame].CopyTo(all, frame * Channels);
        return all;
    }

    internal SampleBuffer Load() =>
        samples ??= file!.Value is { } ogg ? SampleBuffer.FilledBy(ogg.Decode) : SampleBuffer.Of([], 1);

    internal void Unload()
    {
        if (file is not null)
            samples = null;
    }

    internal static void Report(string name, string fault) => Log.Error($"The sound {name} cannot be played: {fault}");

    static OggFile? Open(string path)
    {
        try
        {
            return OggFile.Open(path);
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error) || error is InvalidDataException)
        {
            Report(Path.GetFileName(path), error.Message);
            return null;
        }
    }

    static void Drain(Stream stream, SampleBuffer into)
    {
        using (stream)
        {
            var bytes = new byte[StreamReadFrames * Channels * sizeof(float)];
            try
            {
                while (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) is > 0 and int read)
                    into.Append(MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, read)), Channels);
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                // Closing the stream is how its owner ends the sound early.
            }
        }
    }
}
