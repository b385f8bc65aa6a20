namespace Velquarin.Quovia;

/// <summary>
/// An editor's operations on one list of strums. A selection's bounds may come in either order; it includes the earlier
/// and leaves out the later.
/// </summary>
public static class ModeEditorUtilities
{
    public static List<Strum> Select(float a, float b, List<Strum> list) => list.FindAll(strum => IsSelected(strum, a, b));

    /// <summary>Replaces each selected strum, and then the last of them once more. Returns how many were selected.</summary>
    public static int Select(float a, float b, List<Strum> list, Func<Strum, Strum> operation, Func<Strum, Strum>? onLast) =>
        Replace(Selected(a, b, list), list, operation, onLast);

    public static int SelectReversed(
        float a, float b, List<Strum> list, Func<Strum, Strum> operation, Func<Strum, Strum>? onLast) =>
        Replace(Selected(a, b, list).Reverse(), list, operation, onLast);

    public static Strum? FindFirst(float a, float b, List<Strum> list) =>
        list.TakeWhile(strum => strum.time <= b).Where(strum => IsSelected(strum, a, b)).Cast<Strum?>().FirstOrDefault();

    /// <summary>
    /// Of neighbours with the same time and type, the one that was added last stays. The sort keeps the order of equal
    /// times, so a strum of another type between two pickups keeps them both.
    /// </summary>
    public static void SortAndRemoveDuplicates(List<Strum> list)
    {
        List<Strum> sorted = [.. list.Order()];
        list.Clear();
        list.AddRange(sorted);
        for (int i = list.Count - 1; i > 0; i--)
            if (list[i].TypeAndTimeIsEqual(list[i - 1]))
                list.RemoveAt(i - 1);
    }

    public static int MoveStrums(float a, float b, double distance, List<Strum> list)
    {
        int moved = Select(a, b, list, strum => strum with { time = strum.time + distance }, null);
        SortAndRemoveDuplicates(list);
        return moved;
    }

    public static int MoveStrums(double distance, List<Strum> list)
    {
        list.Mutate(strum => strum with { time = strum.time + distance });
        int count = list.Count;
        SortAndRemoveDuplicates(list);
        return count;
    }

    /// <summary>Unlike a selection, this includes both ends.</summary>
    public static void Delete(float timeA, float timeB, List<Strum> list) =>
        list.RemoveAll(strum => strum.time >= float.Min(timeA, timeB) && strum.time <= float.Max(timeA, timeB));

    public static List<Strum> Round(List<Strum> strums, double round) =>
        strums.ConvertAll(strum => round > 0 ? strum with { time = GameTime.RoundTimeToBeat(strum.time, round) } : strum);

    public static void Insert(List<Strum> strums, double time, int lane, StrumType type, int color)
    {
        strums.Add(new() { time = time, lane = lane, type = type, color = color });
        SortAndRemoveDuplicates(strums);
    }

    /// <summary>Returns whether the very strum described was among those removed.</summary>
    public static bool DeleteSameTypeIfNear(List<Strum> list, StrumType type, double time, double timeSpan, int lane, int color)
    {
        bool wasThere = list.Exists(
            strum => IsNear(strum) && strum.lane == lane && (type != StrumType.Pickup || strum.color == color));
        list.RemoveAll(IsNear);
        return wasThere;

        bool IsNear(Strum strum) => strum.type == type && strum.time >= time - timeSpan / 2 && strum.time <= time + timeSpan / 2;
    }

    static bool IsSelected(Strum strum, float a, float b) => strum.time >= float.Min(a, b) && strum.time < float.Max(a, b);

    static IEnumerable<int> Selected(float a, float b, List<Strum> list) =>
        Enumerable.Range(0, list.Count).Where(i => IsSelected(list[i], a, b));

    static int Replace(IEnumerable<int> selection, List<Strum> list, Func<Strum, Strum> operation, Func<Strum, Strum>? onLast)
    {
        int[] indices = [.. selection];
        foreach (int i in indices)
            list[i] = operation(list[i]);
        if (onLast is not null && indices is [.., int last])
            list[last] = onLast(list[last]);
        return indices.Length;
    }
}
