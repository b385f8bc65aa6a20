using System.Globalization;

namespace Quovia.Engine.UI;

/// <summary>Text in a rectangle. Too long a text shrinks, then ends in an ellipsis.</summary>
public class Label : Visual, IFitsContent, IRehearses
{
    // Half the height of a capital, in ems: lines are centred on their capitals.
    internal const float CapitalMiddle = 0.364f;

    const float ShadowDrop = 0.04f;
    const float ShadowSoftness = 0.2f;
    const int LongestNumber = 64;

    public TextStyle Style = new(32);

    /// <summary>Where the text sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align = Anchor.Center;

    /// <summary>A soft copy behind the text, which keeps it legible over a busy picture.</summary>
    public Color Shadow;

    /// <summary>The rectangle takes the text's width, up to this much; zero leaves it alone.</summary>
    public float FitsWidthUpTo;

    [NotCopied] readonly TextLayout layout = new();
    [NotCopied] (TextStyle Style, Vector2 Box)? laidOutFor;
    char[] characters = [];
    int length;
    string? text = "";

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>Whether the text is larger than its rectangle even at its smallest size.</summary>
    public bool IsCutOff => LaidOut.IsCutOff;

    /// <summary>Whether the text has a character that no font provides.</summary>
    public bool LacksGlyph => LaidOut.LacksGlyph;

    /// <summary>The size at which the text is shown, after shrinking.</summary>
    public float ShownSize => LaidOut.Size;

    /// <summary>The part of the screen that the lines take.</summary>
    public Rect TextArea => new Rect(Node.Rect.Area.Min + (Node.Rect.Extent - LaidOut.Extent) * Align, LaidOut.Extent)
        .TransformedBy(Canvas.ToScreen(Node));

    TextLayout LaidOut
    {
        get
        {
            var size = Node.Rect.Extent;
            var box = new Vector2(FitsWidthUpTo > 0 ? FitsWidthUpTo : size.X, size.Y);
            if (laidOutFor != (Style, box))
                layout.Set(characters.AsSpan(0, length), Style, box);
            laidOutFor = (Style, box);
            return layout;
        }
    }

    /// <summary>Sets the text without allocating, and says whether it changed.</summary>
    public bool SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return false;

        if (characters.Length < value.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text, laidOutFor) = (value.Length, null, null);
        return true;
    }

    /// <summary>Shows a number in the player's culture, without allocating.</summary>
    public bool SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..^suffix.Length], out var digits, format, CultureInfo.CurrentCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        return SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    void IRehearses.Rehearse(DrawList list) => GlyphAtlas.Current.Prewarm(Text, Style.Font);

    void IFitsContent.Fit(AnchoredRect rect)
    {
        if (FitsWidthUpTo > 0)
            rect.SetExtent(Axis.Horizontal, LaidOut.Extent.X);
    }

    protected override void Paint(Painter painter, Rect area)
    {
        if (Shadow.A > 0)
            PaintLines(painter, area, isShadow: true);
        PaintLines(painter, area, isShadow: false);
    }

    void PaintLines(Painter painter, Rect area, bool isShadow)
    {
        var set = LaidOut;
        var top = area.Y + set.Extent.Y + (area.Height - set.Extent.Y) * Align.Y;
        var pen = new Vector2(0, top - set.Size * (0.5f + CapitalMiddle + (isShadow ? ShadowDrop : 0)));
        var ownInk = isShadow ? new Ink(Shadow.WithAlpha(Shadow.A * Color.A)) : InkFor(area);

        foreach (var line in set.Lines)
        {
            pen.X = area.X + (area.Width - (line.Width - Style.Tracking) * set.Size) * Align.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var (glyph, advance, offset, tagged) = set.Letters[i];
                var ink = tagged is { } color && !isShadow ? new Ink(color.WithAlpha(color.A * Color.A)) : ownInk;
                painter.Glyph(glyph, pen + new Vector2(offset * set.Size, 0), set.Size, ink, isShadow ? ShadowSoftness : 0);
                pen.X += advance * set.Size;
            }

            pen.Y -= Style.LineHeight * set.Size;
        }
    }
}
