/*
 * Builds the frame shared by the result pages, the statistics page and the leaderboard page. Frame
 * takes the finished score screen and gives its view to the common view, so the score page has to
 * be built first. Its focus scope starts disabled, with Continue as both the first choice and the
 * answer to going back. The pages take their card from Page, as the score page does, so they cover
 * the same area and can be swapped without the title or buttons moving.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The pages of the results, and the frame around them.</summary>
static partial class ResultScreens
{
    /// <summary>
    /// The page and the buttons are placed from these numbers: the row of buttons starts at 208 +
    /// 580 + 26 = 814, so a taller page pushes it down.
    /// </summary>
    const float PageTop = 208;
    const float PageWidth = 1320;
    const float PageHeight = 580;
    /// <summary>
    /// The tile widths depend on this gap. The column is 1320 - 346 - 28 = 946 wide, which is both
    /// 2 × 466 + 14 and 4 × 226 + 3 × 14. A new gap or page width means new tile widths.
    /// </summary>
    const float TileGap = 14;

    /// <param name="score">The score page, whose count must end before anything here is selected.</param>
    public static SceneNode Frame(SceneNode score) => Screen("ViewGameResultCommon",
        new ViewGameResultsCommon { countingPage = score.The<ViewGameResults>() },
        Row("TitleGroup", 26,
            Text("TitleText", Title with { Size = 60 }, Paper).Shadowed().Snug(1200),
            Badges.DifficultySymbol(40)).Centered(92, 1600, 84),
        Row("Buttons", 20,
            Pill("Restart", "menu.input.replay", Icons.Replay).Standalone(),
            Pill("ToggleResults", "menu.input.nextpage", Icons.Pages).Standalone(),
            Pill("Continue", "menu.input.continue", Icons.Play).Standalone().Giving(out Button proceed))
            .Centered(PageTop + PageHeight + 26, PageWidth, ButtonHeight),
        new FocusScope { First = proceed, Back = proceed, Enabled = false },
        InputHints.Bar(Hint(ControlIcons.Toggle, "menu.input.nextpage"), Hint(ControlIcons.Confirm, "menu.input.select")));

    /// <summary>
    /// The three rows fill the card's height exactly: 176 + 176 + 144 and two gaps of 14 make 524,
    /// which is 580 less the insets of 28 at top and bottom. The two badge holders are left empty
    /// for the view to fill.
    /// </summary>
    public static SceneNode Statistics() => Screen("ViewGameResultStatScreen", new ViewGameResultStats(), Page(
        Node("Badges",
            Node("BadgeHolder").Pinned(Anchor.Center, 0, 50).Sized(250, 250),
            Row("Best", 12,
                Text("Text", Overline, Muted).Saying("result.best", upperCase: true).Snug(200),
                Node("PersonalBestBadgeHolder").Sized(64, 64)).Pinned(Anchor.Center, 0, -140).Sized(300, 64))
            .Pinned(Anchor.Left, 10).Wide(330).Down(),
        Column("Tiles",
            Row("Totals", TileGap,
                Tile("ResultcardScore", "result.score", 466, "Score", "PersonalBestScoreText"),
                Tile("ResultcardPercentage", "result.accuracy", 466)).Tall(176),
            Row("Marks", TileGap,
                Tile("ResultcardStreak", "result.streak", 466),
                Tile("ResultcardRating", "result.rating", 466)).Tall(176),
            Row("Hits", TileGap,
                HitTile("Perfect", "game.perfect", Accent), HitTile("Great", "game.great", NoteDown),
                HitTile("Good", "game.good", NoteLeft), HitTile("Ok", "result.other", Muted)).Tall(144))
            .Spaced(TileGap).Across(346, 28).Down(28, 28)));

    /// <summary>
    /// The status text lies over the table's area and starts inactive, so it can take the place of
    /// the rows when there is a message to show.
    /// </summary>
    public static SceneNode Leaderboard() => Screen("ViewGameResultHighscore", new ViewGameResultHighscore(), Page(
        Row("Heading", 14, Icon("Icon", Icons.Podium, 36, Accent), Text("Category", Heading with { Size = 36 }, Paper).Snug(800))
            .Band(20, 56),
        LeaderboardRows.Table("Scrollable List Content", rowHeight: 44, textSize: 26).Across(60, 60)
            .Down(92, 24),
        Text("Status", Overline with { Size = 24, Wraps = true }, Muted).Inset(160).Inactive()));

    /// <summary>
    /// Takes nodes as well as components, and the list may hold nulls.
    /// </summary>
    static SceneNode Page(params IEnumerable<SceneObject?> parts) => Card("Page", parts).Centered(PageTop, PageWidth, PageHeight);

    /// <summary>
    /// The names of the number and best labels can be replaced because the score tile uses its own.
    /// The three lines end at 48, 130 and 160, inside the row's height of 176.
    /// </summary>
    static SceneNode Tile(string name, string topicId, float width, string number = "Number",
        string best = "PersonalBestTopicText") =>
        Box(name, Well, RowRadius).Wide(width).With(
            Text("TopicText", Overline, Muted, Anchor.Left).Saying(topicId, upperCase: true).Band(18, 30, margin: 26),
            Text(number, new(68, Font.Bold), Paper, Anchor.Left).Band(54, 76, margin: 24),
            Text(best, Overline with { Size = 18, Tracking = 0.06f }, Accent, Anchor.Left).Band(132, 28, margin: 26));

    /// <summary>
    /// The best label is a child of the topic label, unlike in Tile, so its offset counts from the
    /// topic's top: 18 + 84 = 102, just under the number, which ends at 54 + 44 = 98. Moving the
    /// topic moves the best label too.
    /// </summary>
    static SceneNode HitTile(string grade, string topicId, Color color) =>
        Box("Resultcard" + grade, Well, RowRadius).Wide(226).With(
        Text("TopicText", Overline, color, Anchor.Left).Saying(topicId, upperCase: true).Band(18, 30, margin: 22).With(
            Text("PersonalBestTopicText", Overline with { Size = 18, Tracking = 0.06f }, Accent, Anchor.Left).Band(84, 28)),
        Text("Number", new(34, Font.Bold), Paper, Anchor.Left).Band(54, 44, margin: 22));
}
