namespace Velquarin.Quovia;

/// <summary>A chart's events: a list in time order for each difficulty. Only a valid pattern has all four.</summary>
public struct StrumPattern
{
    List<Strum> _easy, _medium, _hard, _beginner;

    public readonly bool isValid => !Lists.Contains(null);

    internal readonly List<Strum>[] Lists => [_easy, _medium, _hard, _beginner];

    public static List<Strum> ToStrum(IEnumerable<double>? times, StrumType type) =>
        [.. (times ?? []).Select(time => new Strum { time = time, type = type })];

    /// <summary>
    /// The first difference, looking only as far as the first pattern goes: strums that the second adds are not one, and
    /// neither is anything after a difficulty that both lack.
    /// </summary>
    public static string? IsEqual(StrumPattern a, StrumPattern b)
    {
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            List<Strum>? first = a.GetStrums(difficulty), second = b.GetStrums(difficulty);
            if (first is null && second is null)
                return null;
            if (first is null || second is null)
                return "One part is null the other isnt";
            for (int i = 0; i < first.Count; i++)
            {
                if (i >= second.Count)
                    return $"Count in {difficulty}";
                if (first[i] != second[i])
                    return $"{first[i]} != {second[i]} in {difficulty} strum index {i}";
            }
        }
        return null;
    }

    public readonly List<Strum> GetStrums(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Beginner => _beginner,
        Difficulty.Easy => _easy,
        Difficulty.Medium => _medium,
        _ => _hard,
    };

    public void SetStrums(Difficulty difficulty, List<Strum> list)
    {
        switch (difficulty)
        {
            case Difficulty.Beginner: _beginner = list; break;
            case Difficulty.Easy: _easy = list; break;
            case Difficulty.Medium: _medium = list; break;
            case Difficulty.Hard: _hard = list; break;
        }
    }

    public void MakeEmpty() => (_easy, _medium, _hard, _beginner) = ([], [], [], []);

    /// <summary>A difficulty that has no list has none in the copy either, as in a chart that is still being made.</summary>
    public readonly StrumPattern Copy() => new()
    {
        _easy = _easy?.ToList()!,
        _medium = _medium?.ToList()!,
        _hard = _hard?.ToList()!,
        _beginner = _beginner?.ToList()!,
    };

    public readonly void OffsetAllStrumsInTime(double offset)
    {
        foreach (var list in Lists)
            list?.Mutate(strum => strum with { time = strum.time + offset });
    }
}
