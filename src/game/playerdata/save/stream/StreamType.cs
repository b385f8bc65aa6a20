namespace Velquarin.Quovia;

/// <summary>The name under which a type appears in an object stream.</summary>
/// <param name="IsOwn">The type belongs to the game's library, not to the system's.</param>
/// <param name="IsValue">Its objects are written in place instead of being referred to.</param>
sealed record StreamType(string Name, bool IsOwn = false, bool IsValue = false)
{
    public const string OwnLibrary = "Quovia.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    // The runtime's formatter still files the basic types under this name, wherever they live today.
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static readonly StreamType Int32 = new("System.Int32");
    public static readonly StreamType Single = new("System.Single");
    public static readonly StreamType String = new("System.String");
    public static readonly StreamType Guid = new("System.Guid", IsValue: true);

    string AsArgument => $"[{Name}, {(IsOwn ? OwnLibrary : SystemLibrary)}]";

    public static StreamType Collection(string name, params StreamType[] arguments) => new(FormattableString.Invariant(
        $"System.Collections.Generic.{name}`{arguments.Length}[{string.Join(',', arguments.Select(type => type.AsArgument))}]"));

    public static StreamType Pair(StreamType key, StreamType value) =>
        Collection("KeyValuePair", key, value) with { IsValue = true };
}
