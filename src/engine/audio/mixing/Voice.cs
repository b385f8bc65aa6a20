namespace Quovia.Engine.Audio;

/// <summary>All that the mixer needs to know of one sounding clip. <c>Id</c> changes whenever the sound jumps.</summary>
readonly record struct Voice(long Id, SampleBuffer Samples, int Rate, long LoopFrames, Passage Passage, Vector2 Gain)
{
    /// <summary>Adds the voice to the output that begins at a frame, sliding between two gains so that it never clicks.</summary>
    public void MixInto(Span<Vector2> output, long firstFrame, Vector2 fromGain, Vector2 toGain)
    {
        int first = (int)Math.Clamp(Passage.Start - firstFrame, 0, output.Length);
        double step = Passage.Pitch * (double)Rate / MixingDesk.Rate;
        double position = Math.Round(Passage.Offset * Rate) + (firstFrame + first - Passage.Start) * step;
        var gainStep = (toGain - fromGain) / output.Length;

        for (int i = first; i < output.Length; i++, position += step)
        {
            long frame = (long)position;
            var sample = Vector2.Lerp(SampleAt(frame), SampleAt(frame + 1), (float)(position - frame));
            output[i] += sample * (fromGain + gainStep * i);
        }
    }

    public void WaitForSamples(long untilFrame) => Samples.WaitFor((long)(Passage.SecondsAt(untilFrame) * Rate) + 2);

    Vector2 SampleAt(long frame) => Samples[LoopFrames > 0 ? frame % LoopFrames : frame];
}
