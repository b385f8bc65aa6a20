namespace Velquarin.Quovia;

/// <summary>A section's play mode, and during a run what generates its notes.</summary>
public partial struct ModeSet
{
    public ModeType modeType;

    /// <summary>The ship has been turned for the tunnel section that follows this one.</summary>
    public bool hasAutoRotated;

    public readonly string name => modeType.ToString();
}
