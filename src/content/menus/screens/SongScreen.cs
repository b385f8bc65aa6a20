/*
 * Builds the song selection screen from a scrolling list at the left and a leaderboard, difficulty
 * card and buttons at the right. Build makes the buttons first, since the Start button is passed
 * through SongPanel into SongRow, where a submitted row is sent on to it. The list gets a row and
 * a world heading as blueprints, and the scroller needs their heights to agree with its element
 * height. The constants tie the two halves together, so that both end at the same bottom edge.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>
/// Song selection: the list at the left; at the right the difficulties and buttons, under a view of the song's world.
/// </summary>
static class SongScreen
{
    const int VisibleRows = 10;
    /// <summary>
    /// Counts whole pitches, each a row with the gap after it.
    /// </summary>
    const float ListHeight = VisibleRows * RowPitch;
    /// <summary>
    /// The last row needs no gap beneath it, so one is taken off before the padding is added. If
    /// the pitch were 60 and the gap 6, ten rows would need 594 rather than 600.
    /// </summary>
    const float PanelHeight = ListHeight - RowGap + 2 * PanelPadding;
    const float SideLeft = Margin + PanelWidth + 40;
    const float SideWidth = 780;

    /// <summary>
    /// The order carries meaning: a difficulty's position is the number of pips it lights, and it
    /// also sets the order of the chips.
    /// </summary>
    static readonly Difficulty[] Difficulties = [Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];

    public static SceneNode Build()
    {
        // Built ahead of the screen because both the focus scope and the song rows need buttons
        // from this row.
        var buttons = Row("Buttons", 16,
            Pill("Back", "menu.input.back", Icons.Previous, 200).Standalone().Giving(out Button back),
            Pill("ToggleHighscore", "menu.songs.leaderboard", Icons.Podium, 300).Standalone(),
            Pill("Start", "menu.songs.start", Icons.Play, 248).Standalone().Giving(out Button start));

        // The right side is stacked by hand: the leaderboard ends at 452, the difficulty card runs
        // from 468 to 610, and the buttons are measured up from the panel's bottom edge. Changing
        // one height means checking the others.
        return Screen("ViewSongMenu", new ViewSongMenu { flashInterval = 0.02f },
            new FocusScope { Back = back, Remembers = true },
            SideShade(),
            ScreenTitle("Playlist", "menu.songs.title"),
            SongPanel(start).Placed(Margin, PanelTop, PanelWidth, PanelHeight),
            Leaderboard().Placed(SideLeft, PanelTop, SideWidth, 452),
            DifficultyCard().Placed(SideLeft, PanelTop + 468, SideWidth, 142),
            buttons.Placed(SideLeft, PanelTop + PanelHeight - ButtonHeight, SideWidth, ButtonHeight),
            MenuHints());
    }

    static SceneNode SongPanel(Button start)
    {
        // Made first so that the scroller can hold its Scrollbar; the node itself joins the card
        // at the end.
        var bar = ScrollBar();
        var list = new UISongList { itemBlueprint = SongRow(start), Separator = WorldHeading().Rect };
        // The scroller works in units of one pitch, so the rows in the column have to be spaced by
        // exactly that. The inset is the window less one pitch, which is nine rows here.
        var scroller = new UIScrollableElement
        {
            elementHeight = RowPitch,
            scrollableSize = ListHeight,
            insetSize = ListHeight - RowPitch,
            visibleElements = VisibleRows,
            scrollbar = bar.The<Scrollbar>(),
        };
        // The bottom inset is smaller by one gap, which makes the window exactly ListHeight tall:
        // the panel's height, less twice the padding, plus the gap. The mask then cuts between
        // rows, not through one.
        return Card("SongPanel", new FadeGroup(),
            Node("Window", new ClipMask(),
                Column("Scrollable SongList Content", scroller, list, new FocusArea { Wraps = true }).Fitted()
                    .Pinned(Anchor.Top).Across(PanelPadding, PanelPadding + 6)).Down(PanelPadding, PanelPadding - RowGap),
            bar);
    }

    static Button SongRow(Button start)
    {
        // Exists before the row so that the lock icon can be written into it, and is added to the
        // row's node once that is built.
        var item = new SongMenuItem();
        // Runs on a layer of its own, so that a flash can play on top of whatever state the row is
        // in.
        var flash = Clip(0.35f).Fade("Body/Flash", Punch(0, 0.22f));
        // The spark and the lock occupy the same place at the left, and the caption starts at 62
        // to clear both. At the right the percentage reaches 78 + 90 = 168 inwards, so the caption
        // stops at 170.
        var row = ListRow(RowHeight, Transitions.ForRow().Layer().Trigger("Flash", flash),
            Box("Flash", Color.White, RowRadius).With(new FadeGroup { Alpha = 0 }),
            RowCaption(left: 62, right: 170).Tuned(it => it.The<Label>().Style = Caption with { Size = 28 }),
            Icon("NewIcon", Icons.Spark, 22).Pinned(Anchor.Left, 22).Tinted(AccentOnPlate),
            Icon("Lock", Icons.Lock, 24).Pinned(Anchor.Left, 21).Tinted(OnPlate).Giving(out item.lockIcon),
            Text("SongPercent", Figure, Color.White, Anchor.Right).Pinned(Anchor.Right, -78).Sized(90, 40).Tinted(QuietOnPlate),
            Node("SongRatingHolder", new UIElement()).Pinned(Anchor.Right, -14).Sized(52, 52));
        row.SubmitsTo = start;
        row.Node.Add(item);
        return row;
    }

    /// <summary>
    /// As tall as a song row, which lets headings and songs mix in a list with one element height.
    /// The cleared progress and the locked notice share the same area, so just one of them should
    /// be visible at a time.
    /// </summary>
    static SceneNode WorldHeading() => Node("World", new UISongListSeparator(),
        Text("Label", Caption with { Size = 25, Font = Font.Bold, Tracking = 0.04f }, Accent, Anchor.Left).Across(6, 380)
            .Down(top: 12),
        Text("ClearedProgress", Overline with { Tracking = 0.03f }, Muted, Anchor.Right).Across(440, 8).Down(top: 12),
        Row("ClearUnlock", 8, Icon("Lock", Icons.Lock, 22, Faint), Text("Text", Overline, Faint).Saying("menu.songs.locked", true)
            .Snug(300))
            .Justified(1).Across(440, 8).Down(top: 12),
        Row("ProgressIcons", 4).Pinned(Anchor.Right)).Tall(RowHeight);

    static SceneNode DifficultyCard()
    {
        var pips = Graph();
        // The index is the number of lit pips: Beginner at 0 lights none, Medium at 2 lights the
        // first two, and Hard at 3 lights all. The state is named after the difficulty, so it can
        // be chosen by that name.
        foreach (var (lit, difficulty) in Difficulties.Index())
            pips.State($"{difficulty}", Pose().Dye("Icon", Lit(lit > 0)).Dye("Icon (1)", Lit(lit > 1))
                .Dye("Icon (2)", Lit(lit > 2)));

        // The four chips take 4 × 178 + 3 × 8 = 736 of the 780 available, so a fifth would not
        // fit. Caption ids are lowered without regard to the player's language, which gives
        // difficulty.beginner everywhere.
        return Card("Difficulty",
            Text("Caption", Overline, Muted, Anchor.Left).Saying("menu.songs.difficulty", upperCase: true)
                .Band(16, 32, margin: 28),
            Badges.Pips(28).With(Transitions.Machine(pips)).Pinned(Anchor.TopRight, -24, -18),
            Row("Choices", 8, new ToggleGroup(), new FocusArea()).With(Difficulties.Select(difficulty =>
                    Chip($"{difficulty}", $"difficulty.{difficulty}".ToLowerInvariant(), 178,
                        new ToggleDifficultyAnimator { difficulty = difficulty })))
                .Band(60, RowHeight));

        static Color Lit(bool isLit) => isLit ? Accent : Color.White.WithAlpha(0.16f);
    }

    /// <summary>
    /// The two tabs add up to 736 as well, in line with the difficulty chips below. The message for
    /// a missing connection starts inactive, over the area of the table.
    /// </summary>
    static SceneNode Leaderboard() =>
        Node("HighscorePanelNode", new FadeGroup(), Transitions.Machine(Transitions.ForScreen()), new UITransition(),
        Card("HighscorePanel", new UIElement(),
            Row("Tabs", 8, new ToggleGroup(),
                Chip("GlobalToggle", "menu.highscores.global", 364, new(), upperCase: true),
                Chip("FriendsToggle", "menu.highscores.friends", 364, new(), upperCase: true)).Band(18, 50),
            LeaderboardRows.Table("Scrollable HighscoreList Content", rowHeight: 34, textSize: 22)
                .Across(PanelPadding, PanelPadding).Down(78, 14),
            Text("HighscoreNotConnected", Overline with { Wraps = true }, Muted).Inset(90).Inactive()));
}
