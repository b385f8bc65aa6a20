namespace Velquarin.Quovia;

/// <summary>One player's results in a run. It is reset, not replaced, for the next one.</summary>
public sealed class PlayerGameSession
{
    public Difficulty Difficulty = Difficulty.Medium;

    public PlayerScore PlayerScore { get; } = new();

    public PlayerStatistics PlayerStatistics { get; } = new();

    public int Score => PlayerScore.ScorePoints;

    public void Reset()
    {
        PlayerScore.Reset();
        PlayerStatistics.Reset();
    }
}
