using static Velquarin.Quovia.HighScoreManager;

namespace Velquarin.Quovia;

public static partial class Highscores
{
    /// <summary>One row as a service returns it. The comment is the shown percentage in decimal.</summary>
    public sealed record ListEntry(string name, string onlineUserId, int score, string comment, uint rank);

    public sealed record ListResult(ServerResult success, List<ListEntry> entries);

    /// <param name="tempRank">The rank of the submitted score; 0 when the service reports none.</param>
    public sealed record SubmitResult(ServerResult success, uint tempRank = 0);

    /// <summary>The player's own best, to be put into a list.</summary>
    public sealed record OwnRankResult(bool success, uint rank, int score, string comment);
}
