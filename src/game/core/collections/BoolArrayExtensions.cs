namespace Velquarin.InCommon;

/// <summary>Packs up to 32 flags into an integer and back, the first flag in the lowest bit.</summary>
public static class BoolArrayExtensions
{
    const int Bits = 32;

    public static int ToInt32(this bool[] boolArray)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(boolArray.Length, Bits);
        return boolArray.Index().Aggregate(0, (bits, flag) => flag.Item ? bits | 1 << flag.Index : bits);
    }

    public static bool[] ToBoolArray(this int intValue) =>
        [.. Enumerable.Range(0, Bits).Select(bit => (intValue >> bit & 1) != 0)];
}
