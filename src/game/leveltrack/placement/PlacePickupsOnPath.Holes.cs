namespace Velquarin.Quovia;

public sealed partial class PlacePickupsOnPath
{
    /// <summary>A stretch of the song without road.</summary>
    public readonly record struct Hole(double start, double end)
    {
        public bool IsWithin(double time) => start < time && time < end;
    }

    // The seconds for which a hole is remembered after its end.
    const double HoleMemory = 2;

    readonly List<Hole> holes = [];

    /// <summary>Holes that overlap become one; holes that only touch stay apart.</summary>
    public void AddHole(double start, double length)
    {
        if (length <= 0)
            return;

        double end = start + length;
        for (int i = holes.Count - 1; i >= 0; i--)
        {
            if (holes[i].start >= end || holes[i].end <= start)
                continue;

            (start, end) = (Math.Min(start, holes[i].start), Math.Max(end, holes[i].end));
            holes.RemoveAt(i);
        }
        holes.Add(new(start, end));
        holes.Sort(ByStart);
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
