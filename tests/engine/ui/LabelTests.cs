/*
 * Checks how text becomes lines and glyphs. Some tests set a TextLayout directly, one measures a
 * Label on a canvas, and those about coverage and kerning install a SkiaGlyphSource as the
 * machine's glyph source before they lay out text, since without it letters have the fixed widths
 * noted below. The last one checks the distance field that is made from a glyph's bitmap.
 */
using Quovia.Desktop;

namespace Quovia.Tests;

public sealed class LabelTests : CanvasTest
{
    // Without fonts, a letter is half an em wide and an East Asian character a whole one.
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\ntwo", "one|two")]
    [InlineData("<b>one</b> <color=#FF0000>two</color> <i>", "one two|<i>")]
    [InlineData("時を刻むすべて", "時を刻む|すべて")]
    [InlineData("時を刻む。人へ", "時を刻|む。人へ")]
    [InlineData("박자를 지키는", "박자를|지키는")]
    [InlineData("unbreakable", "unbreaka|ble")]
    public void Lines_break_where_the_script_allows(string text, string lines)
    {
        var layout = new TextLayout();
        // A width of 40 at size 10 holds eight letters or four East Asian characters. The full
        // stop may not begin a line, so it takes the character before it along. A word too long
        // for a line is split, and an unclosed tag is shown as text.
        layout.Set(text, new(10) { Wraps = true, ShrinksTo = 1 }, new(40, 100));

        // The space at which a line breaks belongs to neither line, so it is missing from the
        // joined result.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line =>
            string.Concat(layout.Letters[line.Start..line.End].Select(letter => (char)letter.Glyph.Key.CodePoint)))));
    }

    /// <summary>
    /// At size 20 a letter is 10 wide, so 10 letters just fill the 100. For 14 the size must fall
    /// to 100 / 7, about 14.29. For 30 it would have to be 6.7, but shrinking stops at 12 and the
    /// text is cut off.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 20, false), InlineData(14, 13, 14.3f, false), InlineData(30, 12, 12, true)]
    public void A_long_text_shrinks_before_it_is_cut_off(int letters, float smallest, float largest, bool isCutOff)
    {
        var label = new Label { Text = new('x', letters), Style = new(20) };
        Show(Node("Text", label).Sized(100, 30));

        Assert.InRange(label.ShownSize, smallest, largest);
        Assert.Equal(isCutOff, label.IsCutOff);
    }

    [Fact]
    public void A_plain_text_cannot_carry_tags()
    {
        var layout = new TextLayout();
        layout.Set("<color=#00000000>x", new(10) { IsPlain = true }, new(1000, 100));

        // The tag has 17 characters and the x makes 18: each one is shown as it stands.
        Assert.Equal(18, layout.Letters.Count);
    }

    [Fact]
    public void The_system_fonts_cover_our_scripts_each_in_its_own_forms()
    {
        using var fonts = new SkiaGlyphSource();
        Machine.Current.Glyphs = fonts;
        // The second text is a private use character, to which Unicode gives no glyph.
        Label covered = new() { Text = "Żółć ığ Жизнь 時を 박자 ◢◤" }, lacking = new() { Text = "\U0010FFFD" };
        Show(Node("Covered", covered), Node("Lacking", lacking));

        Assert.Equal((false, true), (covered.LacksGlyph, lacking.LacksGlyph));
        // The same code point is drawn differently in Japanese and in Chinese, so the forms must
        // be part of the glyph key.
        Assert.NotEqual(Drawn(GlyphForms.Japanese), Drawn(GlyphForms.SimplifiedChinese));

        byte[] Drawn(GlyphForms forms) => fonts.Draw(new GlyphKey('直', Font.Regular, forms), 48)!.Pixels;
    }

    [Fact]
    public void Pairs_are_kerned_as_the_font_says_by_single_pairs_and_by_classes_but_even_digits_are_not()
    {
        using var fonts = new SkiaGlyphSource();
        Machine.Current.Glyphs = fonts;

        // Inter kerns '&' before 'T' as a pair of its own, and 'T' before 'o' by their classes.
        Assert.InRange(Kerning("&T", Font.Regular), -0.08f, -0.04f);
        Assert.InRange(Kerning("To", Font.Regular), -0.1f, -0.06f);
        Assert.InRange(Kerning("To", Font.Bold), -0.1f, -0.06f);
        Assert.Equal(0, Kerning("oo", Font.Regular));
        // A pair from two different fonts has no kerning.
        Assert.Equal(0, Kerning("To", Font.Regular, second: Font.Bold));

        var layout = new TextLayout();
        foreach (bool even in (bool[])[false, true])
        {
            layout.Set("74", new(10) { EvenDigits = even }, new(1000, 100));
            var (seven, four) = (layout.Letters[0], layout.Letters[1]);
            // Even digits are centred in cells of equal width, which adds the offset on both
            // sides. What is left of the advance after taking it off twice is the kerning, and it
            // must be 0 there, or columns of digits would not line up.
            Assert.Equal(even ? 0 : Kerning("74", Font.Regular), seven.Advance - seven.Glyph.Advance - 2 * seven.Offset, 1e-5f);
            // The four is last and has no partner to be kerned with.
            Assert.Equal(0, four.Advance - four.Glyph.Advance - 2 * four.Offset, 1e-5f);
        }

        float Kerning(string pair, Font first, Font? second = null) =>
            fonts.Kerning(new(pair[0], first, default), new(pair[1], second ?? first, default));
    }

    [Fact]
    public void A_distance_field_keeps_a_shapes_edge_in_place()
    {
        var field = DistanceField.From(new([.. Enumerable.Repeat((byte)255, 64 * 64)], 64, 64, 0, 0));
        // Turns a texel into a signed distance from the edge: half of the full value is the edge
        // itself, and more is inside. The middle row is read because the left edge is the nearest
        // one there.
        float DepthAt(int x) => (field.Texels[field.Height / 2 * field.Width + x] / 255f - 0.5f) * 2 * DistanceField.Spread;

        foreach (var x in (int[])[2, 7, 8, 12])
            Assert.Equal(x + 0.5f + field.Left, DepthAt(x), tolerance: 0.3f);
    }
}
