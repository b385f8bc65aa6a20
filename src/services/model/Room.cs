namespace Quovia.Services;

/// <summary>A room as it stood when the request was served.</summary>
public sealed record Room(
    ulong Id, PlatformUser? Owner, IReadOnlyList<PlatformUser> Users, IReadOnlyDictionary<string, string> Data);
