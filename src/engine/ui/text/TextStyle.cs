namespace Quovia.Engine.UI;

/// <summary>How a text is set. Sizes are in canvas units to the em.</summary>
public readonly record struct TextStyle(float Size, Font Font = Font.Regular)
{
    /// <summary>The share of its size to which a text that is too large may shrink.</summary>
    public float ShrinksTo { get; init; } = 0.6f;

    /// <summary>Extra space after each character, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.35f;

    public bool Wraps { get; init; }

    /// <summary>Shows tags as they are written, as befits text that came from other players.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Gives all digits one width, so that a changing number stands still.</summary>
    public bool EvenDigits { get; init; }
}
