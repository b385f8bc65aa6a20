using System.Text;

namespace Quovia.Engine.UI;

/// <summary>One texture of distance fields for every character and icon in use, so that a whole canvas is one batch.</summary>
public sealed class GlyphAtlas : StageSystem
{
    internal const float TexelsPerEm = 64;

    // The UI shader knows this size too.
    const int Side = 4096;

    const int PrewarmedEachFrame = 2;
    const string Everyday = "0123456789,.+-×%!abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    readonly HashSet<Font> warmFonts = [];
    readonly Queue<Glyph> expected = [];
    readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    readonly Dictionary<(GlyphKey, GlyphKey), float> kerning = [];
    readonly Dictionary<object, Stamp> stamps = new(ReferenceEqualityComparer.Instance);
    int shelfTop, shelfHeight, shelfUsed;

    public static GlyphAtlas Current => Stage.Current.System<GlyphAtlas>();

    internal Texture Texture { get; } = new(Side, Side, TextureFormat.Alpha);

    static IGlyphSource Source => Machine.Current.Glyphs;

    /// <summary>
    /// Draws characters ahead of their first use, and with them the digits and the Latin letters of their font. It is done a
    /// little in each of the coming frames, so that no screen stutters as it opens.
    /// </summary>
    public void Prewarm(string characters, Font font)
    {
        var forms = Script.FormsFor(characters);
        foreach (var character in (warmFonts.Add(font) ? characters + Everyday : characters).EnumerateRunes())
        {
            if (!stamps.ContainsKey(Find(character.Value, font, forms)))
                expected.Enqueue(Find(character.Value, font, forms));
        }
    }

    /// <summary>Draws all the characters that are still waiting, at a moment when a long frame will not be seen.</summary>
    public void FinishPrewarming() => DrawExpected(expected.Count);

    internal Glyph Find(int codePoint, Font font, GlyphForms forms)
    {
        var key = new GlyphKey(codePoint, font, Script.IsEastAsian(codePoint) ? forms : default);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = new(key, Rune.IsControl(new Rune(codePoint)) ? 0 : Source.Advance(key));
        return glyph;
    }

    /// <summary>In ems. Only characters of one font are kerned.</summary>
    internal float KerningOf(Glyph left, Glyph right)
    {
        if (left.IsMissing || right.IsMissing || left.Key.Font != right.Key.Font)
            return 0;

        var pair = (left.Key, right.Key);
        if (!kerning.TryGetValue(pair, out var value))
            kerning[pair] = value = Source.Kerning(left.Key, right.Key);
        return value;
    }

    /// <summary>The stamp's area is in ems.</summary>
    internal Stamp StampOf(Glyph glyph) => stamps.TryGetValue(glyph, out var stamp) ? stamp
        : Store(glyph, glyph.Advance > 0 ? Source.Draw(glyph.Key, TexelsPerEm * DistanceField.Oversampling) : null, TexelsPerEm);

    /// <summary>The stamp's area is in the path's own units.</summary>
    internal Stamp StampOf(PathLayer path, float texelsPerUnit) => stamps.TryGetValue(path, out var stamp) ? stamp
        : Store(path, Source.Draw(path.Data, path.Stroke, texelsPerUnit * DistanceField.Oversampling), texelsPerUnit);

    protected override void OnPhase(FramePhase phase)
    {
        if (phase == FramePhase.Layout)
            DrawExpected(PrewarmedEachFrame);
    }

    void DrawExpected(int count)
    {
        for (var enough = stamps.Count + count; stamps.Count < enough && expected.TryDequeue(out var glyph);)
            StampOf(glyph);
    }

    Stamp Store(object owner, Coverage? shape, float texelsPerUnit)
    {
        if (shape is null)
            return stamps[owner] = default;

        var field = DistanceField.From(shape);
        var (x, y) = Reserve(field.Width, field.Height);
        for (var row = 0; row < field.Height; row++)
            field.Texels.AsSpan(row * field.Width, field.Width)
                .CopyTo(Texture.Pixels.AsSpan((y + field.Height - 1 - row) * Side + x));
        Texture.MarkChanged(y, field.Height);

        var size = new Vector2(field.Width, field.Height);
        var corner = new Vector2(field.Left, -field.Top - field.Height);
        return stamps[owner] = new(new(new Vector2(x, y), size), new(corner / texelsPerUnit, size / texelsPerUnit));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (shelfUsed + width > Side)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);

        // A full atlas starts over, and what is still in view is drawn into it again.
        if (shelfTop + height > Side)
        {
            stamps.Clear();
            Array.Clear(Texture.Pixels);
            Texture.MarkChanged();
            (shelfTop, shelfHeight, shelfUsed) = (0, 0, 0);
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfUsed += width;
        return (shelfUsed - width, shelfTop);
    }
}
