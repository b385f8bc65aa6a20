/*
 * Makes the rows that leaderboard lists copy, and the table that holds them. Table lays a column
 * of faint places under the list, and Entry is the list's row. Message has the same four text
 * names as Entry, with all but PlayerName switched off.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The row templates of the leaderboards.</summary>
static class LeaderboardRows
{
    /// <summary>
    /// Both columns of a table use this gap and the same row height, so each entry covers its place
    /// exactly.
    /// </summary>
    const float Gap = 2;
    const float Radius = 9;

    /// <summary>A page of rows over ten empty places, so that a board with few entries still looks like a board.</summary>
    public static SceneNode Table(string listName, float rowHeight, float textSize) => Node("Table",
        Column("Places", Enumerable.Range(0, Highscores.PageSize)
            .Select(_ => Box("Place", Color.White.WithAlpha(0.025f), Radius).Tall(rowHeight))).Spaced(Gap),
        Column(listName, new UIList { itemBlueprint = Entry(rowHeight, textSize) }).Spaced(Gap));

    static Button Entry(float height, float textSize)
    {
        // The columns are multiples of the text size, so they scale together. At size 20 the score
        // takes 16 to 136 from the right edge and the percentage 140 to 212, and the name stops at
        // 220.
        var style = Figure with { Size = textSize };
        // The button tints this same panel, so the row's background follows the button's state.
        var plate = new Panel { Radius = Radius };
        return Node("Entry", plate,
            new ButtonWithEvents { Target = plate, Colors = ColorBlock.All(Color.White.WithAlpha(0.03f)) },
            new FadeGroup { BlocksPointer = false },
            new HighScoreItem(),
            new UISelectedColor { selectedColor = Accent.WithAlpha(0.22f), selectedTextColor = Accent },
            Text("PlayerName", style with { EvenDigits = false, IsPlain = true }, Paper, Anchor.Left)
                .Across(textSize * 3.6f, textSize * 11),
            Text("Rank", style, Muted, Anchor.Right).Pinned(Anchor.Left).Wide(textSize * 2.6f).Down(),
            Text("SongPercentage", style, Muted, Anchor.Right).Pinned(Anchor.Right, -textSize * 7).Wide(textSize * 3.6f).Down(),
            Text("SongScore", style, Paper, Anchor.Right).Pinned(Anchor.Right, -textSize * 0.8f).Wide(textSize * 6).Down())
            .Tall(height).The<Button>();
    }

    /// <summary>A row that fills the panel with one sentence.</summary>
    public static Button Message() => Node("Message", new ButtonWithEvents(), new HighScoreItem(),
        Text("PlayerName", Prose, Muted).Inset(30),
        Text("Rank", Figure, Muted).Inactive(), Text("SongPercentage", Figure, Muted).Inactive(), Text("SongScore", Figure, Muted)
            .Inactive())
        .Tall(330).The<Button>();
}
