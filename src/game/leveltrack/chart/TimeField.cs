namespace Velquarin.Quovia;

/// <summary>A song time as minutes and seconds. It is never negative.</summary>
public struct TimeField
{
    public int Minutes;
    public double Seconds;

    public TimeField(double totalSeconds) => SetTime(totalSeconds);

    public double TotalSeconds
    {
        readonly get => Minutes * 60.0 + Seconds;
        set => SetTime(value);
    }

    public void SetTime(double totalSeconds)
    {
        double total = Math.Max(totalSeconds, 0);
        Minutes = (int)(total / 60);
        Seconds = total - Minutes * 60.0;
    }
}
