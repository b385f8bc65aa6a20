namespace Velquarin.Quovia;

/// <summary>The seconds for which each kind of thing is on the track before its time, and after it.</summary>
public sealed class GeneratorSpawnSettings : PRAssetRecord
{
    public double generateAheadPickup = 3, generateAheadBeatline = 1, generateAheadHole = 5;
    public double removalOffsetPickup = 1, removalOffsetBeatline = 1, removalOffsetHole = 1;
    public double removalOffsetGate = 1, removalOffsetRoad = 1;
}
