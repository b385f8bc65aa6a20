/*
 * Draws the grade badges and the difficulty pips in code. Definitions makes one badge for each
 * grade through Badge and offers the same set at three sizes. Pips is the plain row that the song
 * screen animates, and DifficultySymbol adds a component that swaps the icons.
 */
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The seven grade badges, which fill whatever holds them, and the three pips of a difficulty.</summary>
static class Badges
{
    /// <summary>
    /// The shapes share a grid of 100 with its centre at 50, 50. The inner outline is the outer one
    /// shrunk to about 0.81, and the facet covers the half above the diagonal from 88, 28 to 12,
    /// 72.
    /// </summary>
    const string Hexagon = "M50 6l38 22v44L50 94 12 72V28z";
    const string InnerHexagon = "M50 14.5l30.7 17.75v35.5L50 85.5 19.3 67.75v-35.5z";
    const string UpperFacet = "M50 6l38 22L12 72V28z";

    public static BadgeDefinitions Definitions()
    {
        var badges = new BadgeComposition
        {
            BadgeF = Badge("F", 0x8A93B2),
            BadgeD = Badge("D", 0xC98F6B),
            BadgeC = Badge("C", 0x56B4E9),
            BadgeB = Badge("B", 0x19D3A2),
            BadgeA = Badge("A", 0xC59BFF),
            BadgeS = Badge("S", 0xFFC857),
            BadgeSPlus = Badge("S+", 0xFFF1C2),
        };
        // The three sizes share one object, so a change to a badge shows in all of them.
        return new() { Name = nameof(BadgeDefinitions), LargeBadges = badges, MediumBadges = badges, SmallBadges = badges };
    }

    /// <summary>
    /// The song screen's difficulty card colours these icons by name, so renaming one here would
    /// break its poses.
    /// </summary>
    public static SceneNode Pips(float size) =>
        Row("DifficultyIcon", 0, Icon("Icon", Icons.Pip, size), Icon("Icon (1)", Icons.Pip, size),
            Icon("Icon (2)", Icons.Pip, size))
            .Sized(3 * size, size);

    public static SceneNode DifficultySymbol(float size) => Pips(size).With(
        new UIDifficultySymbol { On = Icons.Pip, Off = Icons.HollowPip, OnColor = Theme.Accent, OffColor = Theme.Muted });

    /// <summary>
    /// A grade of two characters such as "S+" is set at 38 instead of 48 to fit inside the inner
    /// outline.
    /// </summary>
    static UIElement Badge(string grade, uint rgb)
    {
        var color = Color.Hex(rgb);
        var picture = new VectorSprite(100, 100,
            new PathLayer(Hexagon) { Color = Color.Lerp(Theme.Night, color, 0.16f) },
            new PathLayer(UpperFacet) { Color = color.WithAlpha(0.13f) },
            new PathLayer(Hexagon, 5) { Color = color },
            new PathLayer(InnerHexagon, 1) { Color = color.WithAlpha(0.5f) },
            new WordLayer(grade, 50, 50, grade.Length > 1 ? 38 : 48, Font.Black) { Color = color })
        { Detail = 128 };
        return Node("Badge " + grade, new UIElement(), new Image { Sprite = picture }).The<UIElement>();
    }
}
