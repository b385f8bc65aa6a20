namespace Velquarin.Quovia;

/// <summary>One row of a leaderboard as it is shown. The name is another player's text: show it without markup.</summary>
public sealed class HighScoreEntry(uint rank, string name, string onlineUserId, int percentage, long score)
{
    public const uint UnknownRank = uint.MaxValue;

    /// <summary>The user id of a row that is a message.</summary>
    public const string NoUserId = "0";

    /// <summary>Counts from 1; 0 means unknown too.</summary>
    public uint rank = rank;

    public string name = name;
    public string onlineUserId = onlineUserId;

    /// <summary>None when 0 or less.</summary>
    public int percentage = percentage;

    /// <summary>None when negative.</summary>
    public long score = score;

    public HighScoreEntry() : this(0, "", "", 0, 0)
    {
    }
}

public enum HighScoreType
{
    Global,
    Friends,
}
