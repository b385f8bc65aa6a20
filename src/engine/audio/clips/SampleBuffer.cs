using System.Diagnostics;

namespace Quovia.Engine.Audio;

/// <summary>
/// Stereo samples that one worker appends to while any thread reads them. They are kept in pages, so memory grows only
/// with what has really been decoded.
/// </summary>
sealed class SampleBuffer
{
    const int PageBits = 15;
    const int PageFrames = 1 << PageBits;
    const int MaxPages = 2048;

    /// <summary>About 23 minutes at 48 kHz.</summary>
    public const long MaxFrames = (long)MaxPages * PageFrames;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Vector2[][] pages = new Vector2[MaxPages][];
    long frames;
    volatile bool isComplete;

    /// <summary>How many frames can be read so far.</summary>
    public long Frames => Volatile.Read(ref frames);

    public bool IsComplete => isComplete;

    /// <summary>Why the worker gave up; valid once the buffer is complete.</summary>
    public string? Fault { get; private set; }

    /// <summary>The left and right sample of a frame; silence where nothing has been decoded.</summary>
    public Vector2 this[long frame] =>
        (ulong)frame < (ulong)Frames ? pages[frame >> PageBits][frame & (PageFrames - 1)] : Vector2.Zero;

    /// <summary>Starts a worker that fills a new buffer.</summary>
    public static SampleBuffer FilledBy(Action<SampleBuffer> fill)
    {
        var buffer = new SampleBuffer();
        new Thread(() => buffer.Fill(fill)) { IsBackground = true, Name = "Sound decoder" }.Start();
        return buffer;
    }

    public static SampleBuffer Of(float[] samples, int channels)
    {
        var buffer = new SampleBuffer();
        buffer.Fill(_ => buffer.Append(samples, channels));
        return buffer;
    }

    /// <summary>Adds interleaved frames of one or two channels.</summary>
    public void Append(ReadOnlySpan<float> samples, int channels)
    {
        long frame = frames;
        if (frame + samples.Length / channels > MaxFrames)
            throw new InvalidDataException("it is too long");

        for (int i = 0; i + channels <= samples.Length; i += channels, frame++)
        {
            var page = pages[frame >> PageBits] ??= new Vector2[PageFrames];
            page[frame & (PageFrames - 1)] = new Vector2(samples[i], samples[i + channels - 1]);
        }
        Volatile.Write(ref frames, frame);
    }

    /// <summary>Whether a frame has been decoded, or never will be.</summary>
    public bool HasReached(long frame) => isComplete || frame < Frames;

    public void WaitFor(long frame)
    {
        long started = Stopwatch.GetTimestamp();
        while (!HasReached(frame) && Stopwatch.GetElapsedTime(started) < Patience)
            Thread.Sleep(1);
    }

    void Fill(Action<SampleBuffer> fill)
    {
        try
        {
            fill(this);
        }
        catch (Exception error)
        {
            // A decoder fed with damaged data may throw anything, and on a worker that would end the process.
            Fault = error.Message;
        }
        isComplete = true;
    }
}
