namespace Quovia.Dev;

/// <summary>One figure, measured in every frame. It has room for a whole song, so that measuring allocates nothing.</summary>
sealed class Samples
{
    const int Room = 1 << 17;

    readonly List<double> values = new(Room);

    public double Mean => values.Average();

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Most => values.Max();

    public double ShareOfZeros => (double)values.Count(value => value == 0) / values.Count;

    public void Add(double value) => values.Add(value);

    /// <summary>The least value that this many in a hundred do not exceed.</summary>
    double Percentile(int percent) => values.Order().ElementAt((values.Count * percent + 99) / 100 - 1);
}
