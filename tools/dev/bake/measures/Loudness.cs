/*
 * Filters the tape, sums its power in tenths of a second, and averages overlapping blocks of four
 * such hops, first dropping near silence and then whatever lies well below the rest.
 */
namespace Quovia.Dev;

/// <summary>Loudness as broadcasters measure it (ITU-R BS.1770): weighted like the ear, with the pauses left out.</summary>
static class Loudness
{
    const int HopFrames = Tape.Rate / 10, HopsPerBlock = 4;
    const double AbsoluteGate = -70, RelativeGate = -10;

    /// <returns>LUFS; negative infinity for silence.</returns>
    public static double Of(Tape tape)
    {
        Biquad head = Biquad.HighShelf(1682, 4), rumble = Biquad.HighPass(38, 0.5f);
        // The spare hops take the unfinished last one and pad a short tape to one block.
        double[] hops = new double[tape.Frames.Length / HopFrames + HopsPerBlock];
        for (int i = 0; i < tape.Frames.Length; i++)
            hops[i / HopFrames] += rumble.Next(head.Next(tape.Frames[i])).LengthSquared();

        // Only full blocks count: 10 hops give an array of 14 and 7 blocks.
        var heard = Enumerable.Range(0, int.Max(1, hops.Length - 2 * HopsPerBlock + 1))
            .Select(first => hops[first..(first + HopsPerBlock)].Sum() / (HopFrames * HopsPerBlock))
            .Where(power => Level(power) > AbsoluteGate)
            .ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;

        // Powers are averaged, not decibels.
        double gate = Level(heard.Average()) + RelativeGate;
        return Level(heard.Where(power => Level(power) > gate).Average());
    }

    static double Level(double power) => -0.691 + 10 * double.Log10(power);
}
