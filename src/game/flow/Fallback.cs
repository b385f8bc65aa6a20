namespace Velquarin.Quovia;

/// <summary>
/// Where the player is sent when a screen cannot be entered, and the notice that says so: back to the songs when a run could
/// not be built or ended, anywhere else to the main menu.
/// </summary>
static class Fallback
{
    const string NoticeId = "menu.startfailed";

    static MenuSceneRoot? Menus => Stage.Current.Find<MenuSceneRoot>();

    /// <summary>
    /// None when there is nowhere left to go. Until the notice has been answered, only the songs may fall back further, to the
    /// main menu, so that a screen that fails each time it is entered cannot send the player round in circles.
    /// </summary>
    public static ApplicationState? For(ApplicationState failed, ApplicationState? landing)
    {
        if (GameSession.current is not { } session)
            return null;

        if (landing is not null)
            return failed == landing && landing is StateSelectSongSingleplayer ? MainMenu(session) : null;

        return failed is StateGame or StateGameEnd && !session.isInFirstBoot
            ? new StateSelectSongSingleplayer(session, inDelay: 0, animateIn: true, fromLeft: false, fadeIn: true)
            : MainMenu(session);
    }

    /// <summary>Silences and unloads what a run that failed may have left behind it.</summary>
    public static void ClearRun(ApplicationRunner runner)
    {
        // The run's song stops first: a song whose sound has gone is taken for finished, and would lead to the results.
        var level = runner.currentLevelSceneRoot;
        if (level.IsAlive() && level.MusicHandler.IsAlive())
            level.MusicHandler.StopMusic(0);
        AudioModule.AudioProvider.StopAll();
        GameTime.Instance.Pause();
        FrameClock.TimeScale = 1;
        runner.DisposeLevelScene();
        if (Menus is var menus && menus.IsAlive())
            menus.viewGameLoading.TransitionOutDirectly();
    }

    public static void ShowNotice(Action onAnswered)
    {
        if (Menus is not { } menus || !menus.IsAlive())
        {
            onAnswered();
            return;
        }

        var notice = menus.failedStartNotice;
        var underneath = InputHelper.GetCurrentSelectedObject();
        notice.okeyButton.Clicked = () =>
        {
            HideNotice();
            InputHelper.SetCurrentSelectedSceneNode(underneath.IsAlive() ? underneath : null);
            onAnswered();
        };
        notice.ShowDialog(ApplicationSession.current.GetString(NoticeId));
    }

    public static void HideNotice()
    {
        if (Menus is not { } menus || !menus.IsAlive())
            return;

        var notice = menus.failedStartNotice;
        notice.okeyButton.Clicked = null;
        notice.HideDialog();
    }

    static StateMainMenu MainMenu(GameSession session) => new(session, showLogoInTransition: false);
}
