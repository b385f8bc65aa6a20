namespace Quovia.Engine.UI;

/// <summary>
/// The tags that a text may hold: <c>color=#RRGGBB</c> (or with alpha) and <c>b</c>. Anything else is shown as written.
/// </summary>
struct RichText
{
    const string ColorTag = "<color=";

    public Color? Color { get; private set; }
    public bool IsBold { get; private set; }

    /// <summary>Applies the tag at the start of the text and returns its length; zero when there is none.</summary>
    public int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<')
            return 0;

        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<b>" or "</b>")
            IsBold = tag is "<b>";
        else if (tag is "</color>")
            Color = null;
        else if (tag.StartsWith(ColorTag, StringComparison.Ordinal)
            && Engine.Color.TryParse(tag[ColorTag.Length..^1], out var color))
            Color = color;
        else
            return 0;

        return tag.Length;
    }
}
