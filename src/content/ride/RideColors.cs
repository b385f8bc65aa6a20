namespace Quovia.Content;

/// <summary>The colours that mean something in a run. They are the same in every world.</summary>
public static class RideColors
{
    public static readonly Color Left = Color.Hex(0x56B4E9);
    public static readonly Color Right = Color.Hex(0xFF6B3D);
    public static readonly Color Down = Color.Hex(0x19D3A2);
    public static readonly Color Up = Color.Hex(0xF0E442);
    public static readonly Color Turn = Color.Hex(0xF08CFF);
    public static readonly Color Star = Color.Hex(0xFFC233);
    public static readonly Color Missed = Color.Hex(0x2C2F45);
    public static readonly Color Ink = Color.Hex(0x0B0E24);

    /// <summary>The light of the track itself: rails, road edges and rings.</summary>
    public static readonly Color Track = Color.Hex(0x8FE6FF);

    /// <summary>One for each player level.</summary>
    public static readonly Color[] Levels = [Color.Hex(0x6FD8FF), Color.Hex(0x7CFFC4), Color.Hex(0xFF8AD8), Color.Hex(0xFFD166)];
}
