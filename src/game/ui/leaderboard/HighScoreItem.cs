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
        // The row may have been made under a panel that is switched off, before it could find its labels.
        Validate(null);
        textRank.Text = difficulty == Difficulty.Beginner ? ""
            : entry.rank is 0 or HighScoreEntry.UnknownRank ? QUOVIA_TRIANGLE
            : entry.rank.ToString(CultureInfo.InvariantCulture);
        textName.Text = entry.name;
        textScore.Text = entry.score < 0 ? "" : entry.score.ToString(CultureInfo.InvariantCulture);
        textPercentage.Text = entry.percentage <= 0 ? "" : FormattableString.Invariant($"{entry.percentage}%");
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        textRank = GetElement<Label>("*/Rank");
        textName = GetElement<Label>("*/PlayerName");
        textPercentage = GetElement<Label>("*/SongPercentage");
        textScore = GetElement<Label>("*/SongScore");
    }
}
