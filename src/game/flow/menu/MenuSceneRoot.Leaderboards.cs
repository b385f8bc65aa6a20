/*
 * Turns the state of the connection and the ranking login into what the two leaderboard screens
 * show. OnNetworkStateChanged reduces a change to one ServerResult, and
 * UpdateNetworkServiceLoginStatus clears the cached scores unless all is well, then sets the
 * results screen and the song menu's notice.
 */
using System.Globalization;
using static Velquarin.Quovia.HighScoreManager;

namespace Velquarin.Modules.MenuModules;

public sealed partial class MenuSceneRoot
{
    public HighScoreManager highscoreManager =>
        field.IsAlive() ? field : field = this.GetOrAddComponent<HighScoreManager>().Tuned(it => it.menuSceneRoot = this);

    static GameSystem gameSystem => ApplicationSession.current.gameSystem;

    public void OnNetworkStateChanged(bool connected) => UpdateNetworkServiceLoginStatus(
        !connected ? ServerResult.Error : gameSystem.IsLoggedInForRanking ? ServerResult.Success : ServerResult.NotLoggedIn);

    /// <summary>Tells both leaderboard screens why they have nothing to show, or that all is well.</summary>
    public void UpdateNetworkServiceLoginStatus(ServerResult result)
    {
        // The login is read again here, so a Success passed in while the player is logged out
        // still clears the cache and shows the notice.
        bool isWell = result == ServerResult.Success && gameSystem.IsLoggedInForRanking;
        if (!isWell)
            Highscores.ClearAllCache();
        viewGameResultHighscore.SetStatus(showFailedLogin: !gameSystem.IsLoggedInForRanking, result);

        var notice = viewSongMenu.highscoreNotConnected;
        notice.Node.IsActive = !isWell || !gameSystem.IsOnline;
        if (!notice.Node.IsActive)
            return;

        // NotLoggedIn while offline, or Success without a login, gets the network error text.
        string id = result == ServerResult.NotLoggedIn && gameSystem.IsOnline
            ? gameSystem.GetLoginToSeeHighscoresStringId()
            : "menu.highscores.networkerror";
        notice.Text = ApplicationSession.current.GetString(id).ToUpper(CultureInfo.CurrentCulture);
    }
}
