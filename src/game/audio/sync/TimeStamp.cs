namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A labelled moment of a song, ordered by its time.</summary>
public sealed class TimeStamp(double time = 0, float beatFrequency = 0, string metaData = "") : IComparable<TimeStamp>
{
    public double time { get; } = time;

    public int CompareTo(TimeStamp? other) => other is null ? 1 : time.CompareTo(other.time);

    public void setFrequency(float frequency) => beatFrequency = frequency;

    public float getFrequency() => beatFrequency;

    public string getMetaData() => metaData;
}
