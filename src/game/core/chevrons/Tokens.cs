namespace Velquarin.StoryTellers;

/// <summary>A piece of a story text: a run of plain text or one command.</summary>
public interface ITokenPrimitive
{
    string GenerateString();
}

/// <summary>A token that came from a command in angle brackets.</summary>
public interface IChevronToken : ITokenPrimitive
{
    string key { get; set; }
}

/// <summary>Something that can make a token from text.</summary>
public interface ITokenGenerator
{
    bool TryGenerateToken(string input, out ITokenPrimitive output);
}

/// <summary>Plain text.</summary>
public sealed record BasicStringToken(string data) : ITokenPrimitive
{
    public string GenerateString() => data;
}

/// <summary>A command with a text value, or with none.</summary>
public record struct ChevronStringDataToken(string key, string data) : IChevronToken
{
    public const string NoValue = "N/A";

    public readonly string GenerateString() => $"<{key}:{data}>";
}

/// <summary>A command with a number.</summary>
public record struct ChevronNumberDataToken(string key, float data) : IChevronToken
{
    public readonly string GenerateString() => FormattableString.Invariant($"<{key}:{data}>");
}

/// <summary>A command with a truth value.</summary>
public record struct ChevronBoolDataToken(string key, bool data) : IChevronToken
{
    public readonly string GenerateString() => $"<{key}:{data}>";
}

/// <summary>A placeholder whose text is looked up when it is shown.</summary>
public record struct ChevronReplaceStringToken(string key, Func<string, string>? getReplaceString, ITokenGenerator? source = null)
    : ITokenPrimitive
{
    public readonly string GenerateString() => getReplaceString?.Invoke(key) ?? key;
}
