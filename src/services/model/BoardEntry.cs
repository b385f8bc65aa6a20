namespace Quovia.Services;

/// <summary>A user's best score on one board. Ranks count from 1.</summary>
public sealed record BoardEntry(uint Rank, PlatformUser User, long Score, byte[] ExtraData);

public enum BoardFilter
{
    Everyone,
    Friends,
}
