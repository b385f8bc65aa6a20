namespace Quovia.Services;

/// <summary>What a new room is made with, and which room a list of invitable users is for.</summary>
public sealed class RoomOptions
{
    public Dictionary<string, string> Data { get; } = [];

    public ulong RoomId { get; set; }
}
