namespace Quovia.Services;

/// <summary>How the game was started. A room id of 0 names no room.</summary>
public sealed record LaunchDetails(LaunchType Type, string DeeplinkMessage = "", ulong RoomId = 0);

public enum LaunchType
{
    Unknown,
    Normal,
    Invite,
    Coordinated,
    Deeplink,
}
