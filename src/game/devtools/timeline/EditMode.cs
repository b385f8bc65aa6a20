namespace Velquarin.Quovia;

public enum EditMode { Editing, Creating, InMenu }

/// <summary>What the timeline must draw anew.</summary>
[Flags]
public enum DirtFlags
{
    Clean = 0,
    Selection = 1,
    Pickups = 2,
    PlayHead = 4,
    Everything = 0xFFFF,
}
