namespace Velquarin.Quovia;

public static partial class Highscores
{
    /// <summary>Makes sure that a page shows the player's best: in its place, or under the top rows when it is lower.</summary>
    /// <param name="pageSize">-1 for the usual size.</param>
    public static void InjectOwnRank(List<HighScoreEntry> list, OwnRankResult ownRank, int pageSize = PageSize)
    {
        var userId = ApplicationSession.OnlineUserId;
        if (ownRank.score <= 0 || userId is "" or HighScoreEntry.NoUserId)
            return;

        var own = list.Find(row => row.onlineUserId == userId);
        if (own is null)
            list.Add(own = new HighScoreEntry { onlineUserId = userId });

        own.name = ApplicationSession.OnlinePlayerName;
        if (own.score < ownRank.score)
            (own.score, own.percentage, own.rank) = (ownRank.score, GetPercentageFromComment(ownRank.comment), ownRank.rank);
        if (own.rank == 0)
            own.rank = HighScoreEntry.UnknownRank;

        var others = list.Where(row => row != own).OrderByDescending(row => row.score);
        var kept = others.Take((pageSize < 0 ? PageSize : pageSize) - 1).Append(own).ToHashSet();
        var page = list.Where(kept.Contains).OrderByDescending(row => row.score).ToList();
        list.Clear();
        list.AddRange(page);

        // At the foot of the page, any number of players may stand between the own row and the one above it.
        var numbered = list[^1] == own ? list.Count - 1 : list.Count;
        for (var i = 0; i < numbered; i++)
            list[i].rank = (uint)i + 1;
    }
}
