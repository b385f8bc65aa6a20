using System.Buffers.Binary;
using System.Numerics;
using SkiaSharp;

namespace Quovia.Desktop;

/// <summary>
/// How far a font moves one glyph towards the next, read from the lookups of its "kern" feature in its glyph positioning
/// table: for single pairs, and for classes of glyphs. Modern fonts keep their kerning there and nowhere else.
/// </summary>
/// <remarks>A damaged table reads as zeros where it runs short, which at worst leaves pairs unkerned.</remarks>
sealed class PairKerning
{
    // The tags "GPOS" and "kern".
    const uint PositioningTable = 0x47504F53, KernFeature = 0x6B65726E;

    const int PairAdjustment = 2, Extension = 9;
    const ushort SinglePairs = 1, ClassPairs = 2;
    const ushort XAdvance = 0x4;

    readonly byte[] table;
    readonly float emsPerUnit;
    readonly int[][] lookups;

    public PairKerning(SKTypeface typeface)
    {
        table = typeface.TryGetTableData(PositioningTable, out var data) ? data : [];
        emsPerUnit = 1f / int.Max(typeface.UnitsPerEm, 1);
        lookups = [.. KernLookups().Select(PairSubtables)];
    }

    /// <summary>In ems: less than zero brings the glyphs closer.</summary>
    public float Between(ushort left, ushort right)
    {
        var units = 0;
        foreach (var subtables in lookups)
        {
            // Within a lookup the first subtable that knows the pair decides; the lookups add up.
            foreach (var subtable in subtables)
            {
                if (Adjustment(subtable, left, right) is { } found)
                {
                    units += found;
                    break;
                }
            }
        }
        return units * emsPerUnit;
    }

    IEnumerable<int> KernLookups()
    {
        int features = U16(6), lookupCount = U16(U16(8));
        var indices = new SortedSet<int>();
        for (var i = 0; i < U16(features); i++)
        {
            var record = features + 2 + 6 * i;
            if (U32(record) != KernFeature)
                continue;

            var feature = features + U16(record + 4);
            for (var j = 0; j < U16(feature + 2); j++)
                indices.Add(U16(feature + 4 + 2 * j));
        }
        return indices.Where(index => index < lookupCount);
    }

    int[] PairSubtables(int index)
    {
        var list = U16(8);
        var lookup = list + U16(list + 2 + 2 * index);
        var type = U16(lookup);
        var subtables = new List<int>();
        for (var i = 0; i < U16(lookup + 4); i++)
        {
            var subtable = lookup + U16(lookup + 6 + 2 * i);
            if (type == PairAdjustment)
                subtables.Add(subtable);
            else if (type == Extension && U16(subtable + 2) == PairAdjustment)
                subtables.Add(subtable + (int)U32(subtable + 4));
        }
        return [.. subtables];
    }

    /// <summary>In font units; null when the subtable does not know the pair.</summary>
    int? Adjustment(int subtable, ushort left, ushort right)
    {
        var coverage = CoverageIndex(subtable + U16(subtable + 2), left);
        if (coverage < 0)
            return null;

        ushort leftFormat = U16(subtable + 4);
        var pairSize = ValueSize(leftFormat) + ValueSize(U16(subtable + 6));
        switch (U16(subtable))
        {
            case SinglePairs:
                var set = subtable + U16(subtable + 10 + 2 * coverage);
                var found = Find(set + 2, U16(set), 2 + pairSize, isRanged: false, right);
                return found < 0 ? null : XAdvanceIn(set + 2 + found * (2 + pairSize) + 2, leftFormat);

            case ClassPairs:
                var leftClass = ClassOf(subtable + U16(subtable + 8), left);
                var rightClass = ClassOf(subtable + U16(subtable + 10), right);
                int leftClasses = U16(subtable + 12), rightClasses = U16(subtable + 14);
                if (leftClass >= leftClasses || rightClass >= rightClasses)
                    return null;
                return XAdvanceIn(subtable + 16 + (leftClass * rightClasses + rightClass) * pairSize, leftFormat);

            default:
                return null;
        }
    }

    int CoverageIndex(int coverage, ushort glyph)
    {
        if (U16(coverage) == 1)
            return Find(coverage + 4, U16(coverage + 2), 2, isRanged: false, glyph);

        var found = Find(coverage + 4, U16(coverage + 2), 6, isRanged: true, glyph);
        if (found < 0)
            return -1;

        var range = coverage + 4 + 6 * found;
        return U16(range + 4) + glyph - U16(range);
    }

    /// <summary>Glyphs that no range names are of class 0.</summary>
    int ClassOf(int classes, ushort glyph)
    {
        if (U16(classes) == 1)
        {
            var index = glyph - U16(classes + 2);
            return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
        }

        var found = Find(classes + 4, U16(classes + 2), 6, isRanged: true, glyph);
        return found < 0 ? 0 : U16(classes + 4 + 6 * found + 4);
    }

    /// <summary>
    /// Searches records in the order of their glyphs. Each starts with its glyph, or with the first and the last of a range.
    /// </summary>
    int Find(int records, int count, int size, bool isRanged, ushort glyph)
    {
        for (int low = 0, high = count - 1; low <= high;)
        {
            int middle = (low + high) >>> 1, record = records + middle * size;
            if (glyph < U16(record))
                high = middle - 1;
            else if (glyph > U16(isRanged ? record + 2 : record))
                low = middle + 1;
            else
                return middle;
        }
        return -1;
    }

    // A value record holds the fields that its format names, in the order of their bits.
    static int ValueSize(ushort format) => 2 * BitOperations.PopCount(format);

    int XAdvanceIn(int record, ushort format) =>
        (format & XAdvance) == 0 ? 0 : (short)U16(record + ValueSize((ushort)(format & (XAdvance - 1))));

    ushort U16(int at) => at >= 0 && at <= table.Length - 2 ? BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at)) : (ushort)0;

    uint U32(int at) => at >= 0 && at <= table.Length - 4 ? BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(at)) : 0;
}
