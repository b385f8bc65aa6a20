namespace Quovia.Content;

/// <summary>The drum that a glowing thing pulses with.</summary>
enum Drum { None, Kick, Snare }

/// <summary>
/// The paint of a shape, from its foot to its crown. Where a colour is <c>Glowing</c>, it pulses with the drum.
/// </summary>
readonly record struct Coat(Color Foot, Color Crown, Drum Drum = Drum.None)
{
    public static Coat Of(uint foot, uint crown) => new(Color.Hex(foot), Color.Hex(crown));

    public static Coat Of(uint color) => Of(color, color);

    /// <summary>Light all over.</summary>
    public static Coat Neon(uint color, Drum drum = Drum.None) =>
        new(Color.Hex(color).Glowing(), Color.Hex(color).Glowing(), drum);

    /// <summary>Dark at the foot, and lit from within toward the crown.</summary>
    public static Coat Lantern(uint foot, uint crown, Drum drum) => new(Color.Hex(foot), Color.Hex(crown).Glowing(), drum);

    public Color At(float share) => Color.Lerp(Foot, Crown, share);
}
