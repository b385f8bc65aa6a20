/// <summary>The tags by which a song chooses its pickup sounds.</summary>
public enum Sfx
{
    /// <summary>No tag.</summary>
    Default,
    BassSynth,
    Pickup,
    Cork,
    LastStar,
    PickupStarwhisk,
    PickupPellmoor,
    PickupDuskvarl,
    PickupHarrowind,
    StrumStarwhisk,
    StrumPellmoor,
    StrumDuskvarl,
    StrumHarrowind,
    TurnStarwhisk,
    TurnPellmoor,
    TurnDuskvarl,
    TurnHarrowind,
}
