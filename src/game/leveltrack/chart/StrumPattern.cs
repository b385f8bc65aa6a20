namespace Velquarin.Quovia;

/// <summary>A chart's events: a list in time order for each difficulty. Only a valid pattern has all four.</summary>
public struct StrumPattern
{
    List<Strum> _easy, _medium, _hard, _beginner;

    public readonly bool isValid => !Lists.Contains(null);

    internal readonly List<Strum>[] Lists => [_easy, _medium, _hard, _beginner];

    public static List<Strum> ToStrum(IEnumerable<double>? times, StrumType type) =>
        [.. (times ?? []).Select(time => new Strum { time = time, type = type })];

    public static string? IsEqual(StrumPattern a, StrumPattern b) => Difference.First(
        Enum.GetValues<Difficulty>().Select(difficulty => Compare(a.GetStrums(difficulty), b.GetStrums(difficulty), difficulty)));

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

    public readonly StrumPattern Copy() =>
        new() { _easy = [.. _easy], _medium = [.. _medium], _hard = [.. _hard], _beginner = [.. _beginner] };

    public readonly void OffsetAllStrumsInTime(double offset)
    {
        foreach (var list in Lists)
            list.Mutate(strum => strum with { time = strum.time + offset });
    }

    static string? Compare(List<Strum>? a, List<Strum>? b, Difficulty difficulty)
    {
        if (a is null || b is null)
            return a == b ? null : "One part is null the other isnt";

        return Difference.First(a.Zip(b).Select((pair, i) =>
                pair.First == pair.Second ? null : $"{pair.First} != {pair.Second} in {difficulty} strum index {i}"))
            ?? Difference.In($"Count in {difficulty}", a.Count, b.Count);
    }
}
