/*
 * Gives the machine a replaceable glyph source, inkless until another is set.
 */
namespace Quovia.Engine;

public sealed partial class Machine
{
    public IGlyphSource Glyphs { get; set; } = new InklessGlyphSource();
}
