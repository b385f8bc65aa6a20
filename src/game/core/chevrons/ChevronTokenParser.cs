namespace Velquarin.StoryTellers;

/// <summary>Splits story texts into tokens and turns tokens back into text, handing each command to a callback.</summary>
public sealed class ChevronTokenParser
{
    /// <summary>One letter of a story, and the entry it came from.</summary>
    public readonly record struct TextNode(StringCollectionEntry sourceEntry, int index, string text)
    {
        public char letter => text[index];
    }

    readonly ChevronTokenGenerator generator = new();

    public Func<IChevronToken, string>? onChevronToken;

    public IEnumerable<ITokenPrimitive> CreateTokens(string testStory)
    {
        for (string rest = testStory; rest != "";)
        {
            rest = rest[generator.TryReadToken(rest, out var token)..];
            yield return token;
        }
    }

    public string ConvertTokenToString(ITokenPrimitive t) =>
        t is IChevronToken command && onChevronToken is not null ? onChevronToken(command) : t.GenerateString();

    public string GetString(IEnumerable<ITokenPrimitive> tokens) => string.Concat(tokens.Select(ConvertTokenToString));

    /// <summary>Lazy, so that a command takes effect only when the reader reaches it.</summary>
    public IEnumerable<TextNode> GetTextNodes(IEnumerable<StringCollectionEntry> data) =>
        from entry in data
        from token in CreateTokens(entry.text)
        let text = ConvertTokenToString(token)
        from index in Enumerable.Range(0, text.Length)
        select new TextNode(entry, index, text);
}
