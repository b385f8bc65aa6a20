using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>One row of a leaderboard.</summary>
public sealed class HighScoreItem : PVSceneComponent
{
    /// <summary>Stands for a rank that is not known.</summary>
    public const string QUOVIA_TRIANGLE = "\u25E2\u25E4";

    Label textRank = null!, textName = null!, textPercentage = null!, textScore = null!;

    public void SetData(HighScoreEntry entry, Difficulty difficulty)
    {
        textRank.Text = difficulty == Difficulty.Beginner ? ""
            : entry.rank is 0 or HighScoreEntry.UnknownRank ? QUOVIA_TRIANGLE
            : entry.rank.ToString(CultureInfo.InvariantCulture);
        textName.Text = entry.name;
        textScore.Text = entry.score < 0 ? "" : entry.score.ToString(CultureInfo.InvariantCulture);
        textPercentage.Text = entry.percentage <= 0 ? "" : FormattableString.Invariant($"{entry.percentage}%");
    }

    /// <summary>Fills the row, and marks it when it is the signed-in user's.</summary>
    public void SetData(HighScoreEntry entry, Difficulty difficulty, string ownUserId)
    {
        // The row may have been made under a panel that is switched off.
        Validate(null);
        SetData(entry, difficulty);
        if (entry.onlineUserId == ownUserId && ownUserId != HighScoreEntry.NoUserId)
            Get<UISelectedColor>()?.Select();
        else
            Get<UISelectedColor>()?.Deselect();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        textRank = GetElement<Label>("*/Rank");
        textName = GetElement<Label>("*/PlayerName");
        textPercentage = GetElement<Label>("*/SongPercentage");
        textScore = GetElement<Label>("*/SongScore");
    }
}
