namespace Velquarin.Quovia;

/// <summary>What hits and holds are worth, before any multiplier.</summary>
public sealed class ScoreDefinition : PRAssetRecord
{
    public int PointImperfect = 8;
    public int PointPerfect = 12;
    public int StrumHoldPer8th = 8;

    /// <summary>The points for holding a strum through its whole length.</summary>
    public float HoldPoints(float length, float secondsPerBeat) => length / secondsPerBeat * 2 * StrumHoldPer8th;
}
