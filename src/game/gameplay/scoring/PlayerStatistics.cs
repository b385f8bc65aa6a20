/// <summary>What a run keeps beside its score, and ways to fit a series of values into a fixed number of buckets.</summary>
public sealed class PlayerStatistics
{
    public int Boosts { get; set; }

    /// <summary>The finished mode sections, in the order they ended.</summary>
    public List<ModeResult> ModeResults { get; set; } = [];

    /// <summary>The mode of the section in progress.</summary>
    public ModeType? CurrentModeType { get; set; }

    public void Reset() => ResetBoostCounter();

    public void ResetBoostCounter() => Boosts = 0;

    public void IncreaseBoostCounter() => Boosts++;

    public void AddModeResult(ModeResult result, bool evaluateAchievements)
    {
        if (evaluateAchievements)
            AchievementTracker.EvaluateModeResult(result);
        ModeResults.Add(result);
    }

    /// <summary>Fills each entry of the result with the value at its bucket's start, averaged with the next one.</summary>
    public static void GetAverageishInBuckets(float[] values, List<float> result) => Resample(values, result);

    public static List<int> GetAverageishInBuckets(List<int> list, int buckets)
    {
        List<int> result = [.. new int[Positive(buckets)]];
        Resample([.. list], result);
        return result;
    }

    public static List<int> GetSumInBuckets(List<int> list, int buckets) =>
    [
        .. Enumerable.Range(0, Positive(buckets))
            .Select(k => list[(list.Count * k / buckets)..(list.Count * (k + 1) / buckets)].Sum()),
    ];

    public static List<int> CalculateDiffFromPrevious(List<int> list) =>
        [.. list.Select((value, i) => i == 0 ? value : value - list[i - 1])];

    /// <summary>
    /// The largest magnitude, but at least 1, so that it can be divided by; the lowest integer, whose magnitude no integer
    /// holds, counts as the highest.
    /// </summary>
    public static int GetHighestValue(List<int> list) =>
        list.Select(value => value == int.MinValue ? int.MaxValue : int.Abs(value)).Append(1).Max();

    static void Resample<T>(T[] values, List<T> result) where T : INumber<T>
    {
        var buckets = Positive(result.Count);
        for (var i = 0; i < buckets; i++)
        {
            var start = (int)((float)i / buckets * values.Length);
            if (start < values.Length - 2)
                result[i] = (values[start] + values[start + 1]) / T.CreateChecked(2);
            else if (start < values.Length)
                result[i] = values[start];
        }
    }

    static int Positive(int buckets) =>
        buckets > 0 ? buckets : throw new ArgumentOutOfRangeException(nameof(buckets), buckets, "must be a positive number > 0");
}
