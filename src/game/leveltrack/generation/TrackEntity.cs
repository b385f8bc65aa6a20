namespace Velquarin.Quovia;

/// <summary>One thing that the player will meet on the track, as it is generated from the chart.</summary>
public record struct TrackEntity
{
    /// <summary>The offset from the track's centre line.</summary>
    public float x, y;

    public float scaleX;
    public int lane;

    /// <summary>The song time at which it is met.</summary>
    public double time;

    /// <summary>Picks among the templates of its type, from 0 to 1.</summary>
    public float random;

    public EntityType type;

    /// <summary>The seconds after its time at which it is taken away.</summary>
    public double removalOffset;

    /// <summary>The seconds before its time at which its effects start.</summary>
    public double activateOffset;

    public StarPickupData starPickupData;

    /// <summary>The seconds of a hold.</summary>
    public float length;

    public ModeType modeType;

    public void SetTime(double t) => time = t;
}
