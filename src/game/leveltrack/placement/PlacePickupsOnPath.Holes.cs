/*
 * Keeps the stretches without road as a list sorted by start in which no two holes overlap.
 * AddHole keeps that rule by merging, IsWithinHole answers from the list, and UpdateHoles drops
 * holes some time after their end.
 */
namespace Velquarin.Quovia;

public sealed partial class PlacePickupsOnPath
{
    /// <summary>A stretch of the song without road.</summary>
    public readonly record struct Hole(double start, double end)
    {
        /// <summary>
        /// Both ends are outside, which is why touching holes do not merge.
        /// </summary>
        public bool IsWithin(double time) => start < time && time < end;
    }

    // The seconds for which a hole is remembered after its end.
    const double HoleMemory = 2;

    readonly List<Hole> holes = [];

    /// <summary>Holes that overlap become one; holes that only touch stay apart.</summary>
    public void AddHole(double start, double length)
    {
        // Each pass either finishes or swallows one hole and tries again with the wider span. With
        // holes 0 to 6 and 10 to 20, adding 5 to 15 grows to 0 to 15, then to 0 to 20. A length of
        // zero or less adds nothing.
        for (double end = start + length; end - start > 0;)
        {
            for (int i = holes.Count - 1; i >= 0; i--)
            {
                if (holes[i].IsWithin(start) && holes[i].IsWithin(end))
                    return;
                // Holes wholly covered must go here, as the search below finds only those that
                // hold an end of the new one.
                if (start <= holes[i].start && holes[i].end <= end)
                    holes.RemoveAt(i);
            }

            int overlapped = FirstHoleHoldingEither(start, end);
            if (overlapped < 0)
            {
                holes.Add(new(start, end));
                holes.Sort(ByStart);
                return;
            }

            if (holes[overlapped].IsWithin(start))
                start = holes[overlapped].start;
            else
                end = holes[overlapped].end;
            holes.RemoveAt(overlapped);
        }
    }

    int FirstHoleHoldingEither(double start, double end)
    {
        for (int i = 0; i < holes.Count; i++)
            if (holes[i].IsWithin(start) || holes[i].IsWithin(end))
                return i;
        return -1;
    }

    static int ByStart(Hole a, Hole b) => a.start.CompareTo(b.start);

    public bool IsWithinHole(double time)
    {
        foreach (var hole in holes)
            if (hole.IsWithin(time))
                return true;
        return false;
    }

    void UpdateHoles(double now)
    {
        for (int i = holes.Count - 1; i >= 0; i--)
            if (holes[i].end + HoleMemory < now)
                holes.RemoveAt(i);
    }
}
