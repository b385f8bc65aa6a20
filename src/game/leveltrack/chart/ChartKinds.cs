/// <summary>
/// How a section of a song is played: around a tunnel, on a road with jumps, or in free flight. Charts store the numbers.
/// </summary>
public enum ModeType { List, _REMOVE_ME, Bounce, Freefly }

/// <summary>A strum is played across all lanes; a pickup is a button, a turn or a ring in one of them.</summary>
public enum StrumType { Strum, Pickup }
