/*
 * Turns a text into glyphs and lines that fit a box, shrinking the text where needed. Set drives
 * it: Shape fills Letters once, then Break and Measure run for each size tried, and
 * EndWithEllipsis cuts a single line that is still too wide. Letters stay in ems, so a smaller
 * size only widens the limit given to Break. Each Set overwrites the previous result.
 */
using System.Text;

namespace Quovia.Engine.UI;

/// <summary>A text broken into lines that fit a box. Widths are in ems, so that trying a smaller size costs little.</summary>
sealed class TextLayout
{
    /// <summary>A character, the pen's move after it, and where it stands within that move.</summary>
    public readonly record struct Letter(Glyph Glyph, float Advance, float Offset, Color? Color);

    /// <summary>
    /// End is exclusive. Width leaves out trailing spaces but includes the tracking after the last
    /// letter.
    /// </summary>
    public readonly record struct Line(int Start, int End, float Width);

    const float ShrinkStep = 0.96f;
    const float Tolerance = 0.01f;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The size at which the text was set, after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The space that the lines take, in canvas units.</summary>
    public Vector2 Extent { get; private set; }

    public bool IsCutOff { get; private set; }
    public bool LacksGlyph { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 box)
    {
        Shape(text, style);
        var smallest = style.Size * style.ShrinksTo;
        // From 32 with a share of 0.6, this tries 32, 30.72, 29.49 and so on; Max makes the last
        // try exactly 19.2, where the loop ends whether or not the text fits.
        for (Size = style.Size; ; Size = Math.Max(Size * ShrinkStep, smallest))
        {
            var splitsWord = Break(style.Wraps ? box.X / Size : float.PositiveInfinity);
            Measure(style);
            IsCutOff = Letters.Count > 0 && (Extent.X > box.X + Tolerance || Extent.Y > box.Y + Tolerance);
            if (!(IsCutOff || splitsWord) || Size <= smallest)
                break;
        }

        // Several lines get no ellipsis. IsCutOff stays true after the cut, though Extent is
        // measured again.
        if (Lines.Count == 1 && Extent.X > box.X + Tolerance)
            EndWithEllipsis(style, box.X / Size);
    }

    void Shape(ReadOnlySpan<char> text, TextStyle style)
    {
        var atlas = GlyphAtlas.Current;
        var forms = Script.FormsFor(text);
        var markup = new RichText();
        var afterSlot = false;
        Letters.Clear();
        LacksGlyph = false;

        for (int read; !text.IsEmpty; text = text[read..])
        {
            if (!style.IsPlain && (read = markup.ReadTag(text)) > 0)
                continue;

            Rune.DecodeFromUtf16(text, out var rune, out read);
            if (rune.Value == '\r')
                continue;

            var font = markup.IsBold ? Font.Bold : style.Font;
            var glyph = atlas.Find(rune.Value, font, forms);

            // Even digits keep to slots of one width, so that a changing number stands still; they are not kerned.
            var inSlot = style.EvenDigits && rune.Value is >= '0' and <= '9';
            var slot = inSlot ? atlas.Find('0', font, forms) : glyph;
            // Kerning needs both neighbours, so it is added to the previous letter's advance once
            // the next glyph is known.
            if (Letters.Count > 0 && !inSlot && !afterSlot)
                Letters[^1] = Letters[^1] with { Advance = Letters[^1].Advance + atlas.KerningOf(Letters[^1].Glyph, glyph) };

            // Centres the glyph in its slot: 0.4 wide in a slot of 0.6, it is offset by 0.1.
            Letters.Add(new(glyph, slot.Advance + style.Tracking, (slot.Advance - glyph.Advance) / 2, markup.Color));
            LacksGlyph |= glyph.IsMissing;
            afterSlot = inSlot;
        }
    }

    /// <returns>Whether a word had to be split.</returns>
    bool Break(float maxWidth)
    {
        Lines.Clear();
        var (start, lastChance, width, splitsWord) = (0, 0, 0f, false);
        for (var i = 0; i < Letters.Count; i++)
        {
            var character = CharacterAt(i);
            if (i > start && Script.CanBreak(CharacterAt(i - 1), character))
                lastChance = i;

            width += Letters[i].Advance;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (width > maxWidth && character != ' ' && i > start)
            {
                // With no chance to break since the line began, the word is cut before this
                // letter, which makes Set try a smaller size.
                splitsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                // The loop's increment resumes at end, so letters carried over are measured again.
                // As i is past start, every line keeps a letter and the loop advances.
                AddLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        // Runs for an empty text too, so Lines has at least one entry.
        AddLine(start, Letters.Count);
        return splitsWord;
    }

    void AddLine(int start, int end)
    {
        while (end > start && CharacterAt(end - 1) == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new(start, end, width));
    }

    void Measure(TextStyle style)
    {
        var widest = 0f;
        foreach (var line in Lines)
            widest = Math.Max(widest, line.Width);
        // Three lines at a line height of 1.35 take 1 + 2 * 1.35 = 3.7 ems.
        Extent = new Vector2(widest, 1 + (Lines.Count - 1) * style.LineHeight) * Size;
    }

    void EndWithEllipsis(TextStyle style, float maxWidth)
    {
        var ellipsis = GlyphAtlas.Current.Find('…', style.Font, default);
        var (_, end, width) = Lines[0];
        // Letters dropped here stay in the list, beyond the line's end. The ellipsis is added even
        // if it alone is too wide.
        while (end > 0 && width + ellipsis.Advance > maxWidth)
            width -= Letters[--end].Advance;

        Letters.Insert(end, new(ellipsis, ellipsis.Advance, 0, null));
        Lines[0] = new(0, end + 1, width + ellipsis.Advance);
        Measure(style);
    }

    int CharacterAt(int index) => Letters[index].Glyph.Key.CodePoint;
}
