namespace Velquarin.Quovia;

/// <summary>One player level: its score multiplier, how it feels, and the limits of its meter.</summary>
public readonly record struct PlayerLevelDefinition(
    int Multiplier, float GroundBoost, float GroundFOV, float BoostFOV, float BaseShake, float PumpIncreaseLimit,
    float PumpDecreaseLimit);
