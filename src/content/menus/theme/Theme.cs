/*
 * Keeps the shared look in one place: measures as constants, then colours, text styles, and the
 * colour blocks that widgets switch between as their state changes. Plate colours the ground of a
 * button, the OnPlate variants colour what lies on it, and Halo colours the glow around it. Static
 * fields are initialised from top to bottom, so the plain colours must stay above the blocks that
 * are built from them.
 */
namespace Quovia.Content;

/// <summary>The colours, type sizes and measures that every screen shares.</summary>
static class Theme
{
    public const float RowHeight = 60;
    public const float RowGap = 6;
    /// <summary>
    /// The distance from the top of one row to the top of the next, 66 units.
    /// </summary>
    public const float RowPitch = RowHeight + RowGap;
    public const float ButtonHeight = 72;
    public const float PanelPadding = 22;
    public const float PanelRadius = 26;
    public const float RowRadius = 14;

    // Where a screen's title and main panel stand, in units from the top left of a 1920 x 1080 frame.
    public const float Margin = 120;
    /// <summary>
    /// A screen's title ends at 84 + 76 = 160, so 26 units stay free above the panel.
    /// </summary>
    public const float PanelTop = 186;
    public const float PanelWidth = 860;

    public static readonly Color Accent = Color.Hex(0xFFC857);
    public static readonly Color Paper = Color.Hex(0xF4F6FF);
    public static readonly Color Muted = Color.Hex(0xA9B2D0);
    public static readonly Color Faint = Color.Hex(0x6B7499);
    public static readonly Color Night = Color.Hex(0x0A0E1F);
    public static readonly Color Glass = Color.Hex(0x0D1329, 0.86f);
    public static readonly Color Rim = Color.White.WithAlpha(0.12f);
    public static readonly Color Well = Color.White.WithAlpha(0.06f);
    public static readonly Color Loss = Color.Hex(0xFF7A8A);

    public static readonly Color NoteLeft = Color.Hex(0x56B4E9);
    public static readonly Color NoteRight = Color.Hex(0xFF6B3D);
    public static readonly Color NoteDown = Color.Hex(0x19D3A2);
    public static readonly Color NoteUp = Color.Hex(0xF0E442);

    public static readonly TextStyle Title = new(54, Font.Black) { Tracking = 0.06f };
    public static readonly TextStyle Heading = new(42, Font.Bold);
    public static readonly TextStyle Caption = new(29, Font.SemiBold);
    public static readonly TextStyle Prose = new(29) { Wraps = true, LineHeight = 1.45f };
    public static readonly TextStyle Overline = new(20, Font.Bold) { Tracking = 0.12f };
    /// <summary>
    /// Digits of equal width keep a figure from jittering while its value changes, as beside a
    /// slider.
    /// </summary>
    public static readonly TextStyle Figure = new(27, Font.SemiBold) { EvenDigits = true };

    /// <summary>The plate of a button.</summary>
    public static readonly ColorBlock Plate = new(
        Normal: Well, Highlighted: Color.White.WithAlpha(0.18f), Pressed: Color.Hex(0xFFE9B8), Selected: Accent,
        Disabled: Color.White.WithAlpha(0.02f));

    /// <summary>What is written or drawn on a plate.</summary>
    public static readonly ColorBlock OnPlate = new(Paper, Color.White, Night, Night, Faint);

    /// <summary>
    /// Differs from OnPlate only at rest; the other states are copied from it.
    /// </summary>
    public static readonly ColorBlock QuietOnPlate = OnPlate with { Normal = Muted };

    /// <summary>
    /// Pressed and selected stay dark as in OnPlate, because the selected plate is itself Accent
    /// and would swallow an accent-coloured icon.
    /// </summary>
    public static readonly ColorBlock AccentOnPlate = OnPlate with { Normal = Accent, Highlighted = Accent };

    /// <summary>The glow around the selected plate.</summary>
    public static readonly ColorBlock Halo = ColorBlock.All(Accent.WithAlpha(0)) with
    {
        Selected = Accent.WithAlpha(0.3f),
        Pressed = Accent.WithAlpha(0.55f),
    };
}
