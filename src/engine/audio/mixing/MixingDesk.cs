namespace Quovia.Engine.Audio;

/// <summary>
/// Turns voices into output. The game publishes a whole list of voices once a frame and the device's thread mixes from the
/// latest one; they trade three lists through a single word, so neither ever waits for the other.
/// </summary>
public sealed class MixingDesk
{
    public const int Rate = 48_000;

    const int ReleaseFrames = 128;
    const int TapFrames = 1 << 14;

    // The word holds the next frame to be mixed, then whether the spare list is newer than the mixer's, then its index.
    const long IndexMask = 3, FreshBit = 4;
    const int FrameShift = 3;

    readonly VoiceList[] lists = [new(), new(), new()];
    readonly VoiceList lastMixed = new();
    readonly float[] tap = new float[TapFrames];
    long word;
    long draftIndex = 1, mixingIndex = 2;
    long tappedUntil;

    /// <summary>The first output frame that has not been mixed yet.</summary>
    public long NextFrame => Volatile.Read(ref word) >> FrameShift;

    internal VoiceList Draft => lists[draftIndex];

    /// <summary>Mixes the next stereo frames. Takes no lock and allocates nothing.</summary>
    public void Mix(Span<Vector2> output, bool waitForDecoder = false)
    {
        long firstFrame = Claim(output.Length);
        var voices = lists[mixingIndex];
        output.Clear();

        foreach (ref readonly var voice in voices.All)
        {
            if (waitForDecoder)
                voice.WaitForSamples(firstFrame + output.Length);
            int before = lastMixed.IndexOf(voice.Id);
            voice.MixInto(output, firstFrame, before < 0 ? voice.Gain : lastMixed.All[before].Gain, voice.Gain);
        }
        foreach (ref readonly var voice in lastMixed.All)
        {
            if (voices.IndexOf(voice.Id) < 0 && voice.Passage.Start < firstFrame)
                voice.MixInto(output[..Math.Min(output.Length, ReleaseFrames)], firstFrame, voice.Gain, Vector2.Zero);
        }
        lastMixed.CopyFrom(voices);

        for (int i = 0; i < output.Length; i++)
        {
            output[i] = Vector2.Clamp(output[i], -Vector2.One, Vector2.One);
            tap[(firstFrame + i) % TapFrames] = output[i].X;
        }
        Volatile.Write(ref tappedUntil, firstFrame + output.Length);
    }

    /// <summary>Lets time pass up to a frame without mixing.</summary>
    public void SkipTo(long frame)
    {
        long seen;
        do
            seen = Volatile.Read(ref word);
        while (seen >> FrameShift < frame && !TryReplace(seen, frame << FrameShift | seen & (FreshBit | IndexMask)));
    }

    /// <summary>Hands the draft to the mixer, unless it has meanwhile passed the frame that the draft was planned for.</summary>
    internal bool TryPublish(long plannedFor)
    {
        long seen = Volatile.Read(ref word);
        if (seen >> FrameShift != plannedFor || !TryReplace(seen, plannedFor << FrameShift | FreshBit | draftIndex))
            return false;
        draftIndex = seen & IndexMask;
        return true;
    }

    /// <summary>The left channel of the output just before a frame.</summary>
    internal void ReadTap(Span<float> samples, long untilFrame)
    {
        samples.Clear();
        long mixed = Volatile.Read(ref tappedUntil);
        long first = untilFrame - samples.Length;
        for (long frame = Math.Max(first, Math.Max(0, mixed - TapFrames)); frame < Math.Min(untilFrame, mixed); frame++)
            samples[(int)(frame - first)] = tap[frame % TapFrames];
    }

    long Claim(int frames)
    {
        while (true)
        {
            long seen = Volatile.Read(ref word);
            bool isFresh = (seen & FreshBit) != 0;
            long first = seen >> FrameShift;
            if (!TryReplace(seen, (first + frames) << FrameShift | (isFresh ? mixingIndex : seen & IndexMask)))
                continue;
            if (isFresh)
                mixingIndex = seen & IndexMask;
            return first;
        }
    }

    bool TryReplace(long seen, long next) => Interlocked.CompareExchange(ref word, next, seen) == seen;
}
