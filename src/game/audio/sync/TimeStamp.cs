namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A labelled moment of a song, ordered by its time. One made with a beat frequency has no label.</summary>
public sealed class TimeStamp : IComparable<TimeStamp>
{
    readonly string? metaData;
    float beatFrequency;

    public TimeStamp() : this(0) { }

    public TimeStamp(double time) => (this.time, metaData) = (time, "");

    public TimeStamp(double time, float beatFrequency) => (this.time, this.beatFrequency) = (time, beatFrequency);

    public double time { get; }

    public int CompareTo(TimeStamp? other) => other is null ? 1 : time.CompareTo(other.time);

    public void setFrequency(float frequency) => beatFrequency = frequency;

    public float getFrequency() => beatFrequency;

    public string? getMetaData() => metaData;
}
