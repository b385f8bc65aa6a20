namespace Quovia.Engine.Audio;

/// <summary>A device that keeps time by the host's clock and plays to nobody.</summary>
/// <param name="mixes">Whether to mix all the same, so that the output can be tapped or recorded.</param>
public sealed class SilentSoundDevice(bool mixes = false) : ISoundDevice
{
    const int BlockFrames = 512;

    readonly Vector2[] block = new Vector2[mixes ? BlockFrames : 0];

    /// <summary>Receives every block of left and right samples as it is mixed.</summary>
    public event Action<ReadOnlySpan<Vector2>>? Mixed;

    public MixingDesk Desk { get; } = new();

    public MixingMode Mixing => mixes ? MixingMode.InStep : MixingMode.Off;

    public long Advance(double realSeconds)
    {
        long now = (long)Math.Round(realSeconds * MixingDesk.Rate);
        while (mixes && Desk.NextFrame < now)
        {
            var output = block.AsSpan(0, (int)Math.Min(BlockFrames, now - Desk.NextFrame));
            Desk.Mix(output, waitForDecoder: true);
            Mixed?.Invoke(output);
        }
        Desk.SkipTo(now);
        return now;
    }
}
