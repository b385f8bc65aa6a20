namespace Velquarin.Quovia;

public sealed partial class HighScoreManager
{
    /// <summary>How a request to the leaderboard service ended.</summary>
    public enum ServerResult
    {
        Success,
        NotLoggedIn,
        Error,
    }
}
