namespace Quovia.Services;

/// <summary>What a new room is made with, and which room a list of invitable users is for and in which order.</summary>
public sealed class RoomOptions
{
    public Dictionary<string, string> Data { get; } = [];

    public ulong RoomId { get; set; }

    public UserOrdering Ordering { get; set; }

    /// <summary>How far back someone the user was in a room with counts as met, and so as invitable beside friends.</summary>
    public TimeSpan RecentlyMetTimeWindow { get; set; }

    /// <summary>Lists friends only, leaving out those who are invitable only for having been met.</summary>
    public bool ExcludeRecentlyMet { get; set; }
}

public enum UserOrdering
{
    /// <summary>By user id.</summary>
    None,

    /// <summary>Those who are playing first, then by name.</summary>
    PresenceAlphabetical,
}
