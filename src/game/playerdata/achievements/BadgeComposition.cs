namespace Velquarin.Quovia;

/// <summary>The templates of the seven badges in one size.</summary>
public sealed class BadgeComposition
{
    public UIElement BadgeSPlus = null!;
    public UIElement BadgeS = null!;
    public UIElement BadgeA = null!;
    public UIElement BadgeB = null!;
    public UIElement BadgeC = null!;
    public UIElement BadgeD = null!;
    public UIElement BadgeF = null!;

    /// <summary>The badge of a grade; F for an index that is none.</summary>
    public UIElement GetBadgeFromIndex(int index) => index switch
    {
        1 => BadgeD,
        2 => BadgeC,
        3 => BadgeB,
        4 => BadgeA,
        5 => BadgeS,
        6 => BadgeSPlus,
        _ => BadgeF,
    };

    /// <summary>The templates by grade index.</summary>
    public UIElement[] GetVariantsForPool() => [BadgeF, BadgeD, BadgeC, BadgeB, BadgeA, BadgeS, BadgeSPlus];
}
