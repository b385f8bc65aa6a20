/*
 * Fills a leaderboard page with rows and shows a status line when the scores could not be had.
 * ShowHighscores stores whose rows to mark, then has the list call Population for its entries,
 * after the old rows have faded out if asked. SetStatus and SetCategory work apart from the list,
 * so the caller keeps them in step with it.
 */
namespace Velquarin.Quovia;

/// <summary>The results page that shows the global or the friends' leaderboard.</summary>
public sealed class ViewGameResultHighscore : AnimatedView
{
    UIList uiList = null!;
    Label category = null!, status = null!;
    string onlineUserId = "";

    public string playerName { get; private set; } = "";

    public void SetCategory(string text) => category.Text = text;

    public void SetStatus(bool showFailedLogin, HighScoreManager.ServerResult result)
    {
        // The line is hidden only for Success without showFailedLogin; its text is written either
        // way.
        status.Node.IsActive = showFailedLogin || result != HighScoreManager.ServerResult.Success;
        status.Text = Strings.Upper(result == HighScoreManager.ServerResult.NotLoggedIn
            ? ApplicationSession.current.gameSystem.GetLoginToSeeHighscoresStringId()
            : "menu.highscores.networkerror");
    }

    /// <summary>
    /// The user id is stored before Fill runs, because Population compares each entry with it. A
    /// null list fills the page with no rows.
    /// </summary>
    public void ShowHighscores(List<HighScoreEntry>? list, PlayerSetting player, bool animateOut)
    {
        (playerName, onlineUserId) = (player.MultiplayerName, ApplicationSession.OnlineUserId);
        if (animateOut)
            uiList.FadeChildren(1, 0, Fill);
        else
            Fill();

        void Fill()
        {
            uiList.Populate(list ?? [], Population, useNavigation: false);
            uiList.FadeChildren(0, 1);
        }
    }

    public void Population(HighScoreEntry entry, Button row)
    {
        row.Get<HighScoreItem>()!.SetData(entry, Difficulty.numDifficulties);
        var mark = row.Get<UISelectedColor>()!;
        // Both cases are written out, since with pooling a row may come back still marked from
        // another entry.
        if (entry.onlineUserId == onlineUserId)
            mark.Select();
        else
            mark.Deselect();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        uiList = GetElement<UIList>("*/Scrollable List Content");
        if (uiList.IsAlive())
            uiList.EnablePooling = true;
        category = GetElement<Label>("*/Category");
        status = GetElement<Label>("*/Status");
    }
}
