/*
 * Shows the start list in front of the main menu's diorama and turns its signals into a change of
 * state or into quitting. Begin maps the signals, brings the screen in and asks for the online
 * status; Update then acts on what has been flagged, a changed record before an invitation. The
 * same instance is entered again after a save and after the options, so its fields carry over from
 * one entry to the next.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The main menu. It also saves whatever has changed since the last save, and passes invitations on to song selection.
/// </summary>
public sealed class StateMainMenu(GameSession session, bool showLogoInTransition) : StateMenuModuleBase(session)
{
    /// <summary>The backdrop that belongs to no world.</summary>
    public const int Backdrop = 0;

    const float FirstRowDelay = 0.01f;
    const float MusicFadeOut = 1;

    /// <summary>
    /// Static, so that a new main menu state also starts on the row last selected; 0, the first
    /// row, until one is remembered.
    /// </summary>
    static int selectedButtonIndex;

    /// <summary>
    /// Set before leaving for the save or the options. Both come back to this instance, and the
    /// idle music would otherwise be started over.
    /// </summary>
    bool dontPlayIdleMusicOnBegin;
    bool isSelectSongStateForced;
    Button[] menuButtons = [];

    ViewStartMenu viewStartMenu => menuSceneRoot.viewStartMenu;

    public override void Begin()
    {
        base.Begin();
        menuSceneRoot.ShowHands();
        gameSystem.SetPresence_MainMenu();
        if (!dontPlayIdleMusicOnBegin)
            Sounds.PlaySingleInstance(AudioShortcut.SONG_IDLE, interrupt: true);

        MapSignal("SignalSelectSingleplayer", _ => SelectSingleplayer());
        MapSignal("SignalSelectOptions", _ => SelectOptions());
        MapSignal("SignalQuit", _ => Stage.Current.Quit());

        ShowScreen();
        // The answer only raises a flag, and Update makes the change of state. With |= a later
        // negative answer does not cancel an invitation already noted.
        gameSystem.CheckOnlineStatus(
            isOnline => isSelectSongStateForced |= isOnline && QuestFriends.IsRunningOnInvite, isVerbose: true);
    }

    public override void Update()
    {
        // Saving goes first. If an invitation is waiting too, its flag stays on this instance
        // while StateSave runs and is followed after the return.
        if (Record.isDirty)
            SaveAndReturn();
        else if (isSelectSongStateForced)
        {
            isSelectSongStateForced = false;
            SelectSingleplayer();
        }
    }

    public override void End()
    {
        base.End();
        RememberCurrentButtonSelection();
        PlayMenuConfirmSound();
        ShowLogo(false);
        viewStartMenu.SetActive(false);
    }

    void ShowScreen()
    {
        ShowDioramaScene(Backdrop, DioramaSceneCollection.MAINMENU_DIORAMA_SUBSCENE_INDEX);
        ShowLogo(true);
        viewStartMenu.SetActive(true);
        // Puts the record's volumes back in force, whatever another state has set in the meantime.
        ApplyVolumes(Record.settings);
        if (showLogoInTransition)
            menuSceneRoot.highscoreManager.Hide();

        SetupButtons();
        // The rows are placed outside on the left first, so that In below can bring them in from
        // there.
        viewStartMenu.OutInstantly(viewStartMenu.listStart, left: true);
        if (gameSession.isInFirstBoot)
            FinishFirstJourney();
        viewStartMenu.TransitionIn(showLogoInTransition);
        viewStartMenu.In(viewStartMenu.listStart, left: true, FirstRowDelay);
        // Holds for one entry only, and is cleared after both of its uses above.
        showLogoInTransition = false;
        menuSceneRoot.menuCamera.BackgroundColor = Atmosphere.Active.FogColor;
        Fades.In();
    }

    void SetupButtons()
    {
        var rows = viewStartMenu.listStart.Get<UIListContent>()!;
        rows.RemapSignalObjects(menuModule.database);
        menuButtons = viewStartMenu.listStart.Populate(
            rows.Content, View.PopulateButton, UIItemData.OnSubmitRelay, null, null, useNavigation: true);
        // An index past the end gives null: with 2 remembered and only two rows now, no row is
        // selected here.
        if (menuButtons.ElementAtOrDefault(selectedButtonIndex) is var selected && selected.IsAlive())
            selected.Select();
    }

    static void ShowLogo(bool show)
    {
        if (GetDioramaSceneRoot(Backdrop) is var backdrop && backdrop.IsAlive())
            backdrop.ShowLogo(show);
    }

    void RememberCurrentButtonSelection()
    {
        // FindIndex gives -1 when no row is selected, and the index remembered earlier is then
        // kept.
        if (menuButtons.FindIndex(button => button.IsSelected) is >= 0 and int index)
            selectedButtonIndex = index;
    }

    void FinishFirstJourney()
    {
        // Marking the record as changed makes the next Update save it.
        Record.hasPlayedFirstBoot = Record.isDirty = true;
        Record.difficulty = Difficulty.Easy;
        gameSession.isInFirstBoot = false;
    }

    void SaveAndReturn()
    {
        dontPlayIdleMusicOnBegin = true;
        ChangeState(new StateSave(Record, () => ChangeState(this)));
    }

    void SelectSingleplayer()
    {
        float rowsOut = viewStartMenu.Out(viewStartMenu.listStart, left: true, 0);
        Sounds.Stop(AudioShortcut.SONG_IDLE, MusicFadeOut);
        ChangeState(new StateSelectSongSingleplayer(gameSession, rowsOut, animateIn: true, fromLeft: false, fadeIn: true));
    }

    void SelectOptions()
    {
        viewStartMenu.OutInstantly(viewStartMenu.listStart, left: true);
        dontPlayIdleMusicOnBegin = true;
        // The options are given a clone, not the settings object that the record holds.
        ChangeState(new StateOptionsMenu(gameSession, Record.settings.Clone(), inDelay: 0, animateIn: true, onEndState: this));
    }
}
