/*
 * Runs the main settings screen and opens the screens behind it. `Begin` fills the controls from
 * `pendingSettings` and then subscribes to them, and `End` unsubscribes. The same object serves
 * again when a sub-screen returns, so the two must stay paired and the pending edits survive the
 * trip. `OnBack` compares the pending copy with `Record.settings` and either leaves at once or
 * asks first. `onEndState` is both where the screen returns to and the test for whether it was
 * opened from the main menu or over a paused run.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The settings screen. It and the screens behind it edit a copy of the options, which replaces the player's own only when
/// they agree to save on the way out. Volumes are heard at once.
/// </summary>
public sealed partial class StateOptionsMenu(
    GameSession session,
    GlobalSettings pendingSettings,
    float inDelay,
    bool animateIn,
    ApplicationState onEndState) : StateMenuModuleBase(session)
{
    const float MenuMusicFadeOut = 1;
    const float SoundFadeOut = 0.2f;

    internal bool IsOverRun => onEndState is StateGamePause;
    ViewSettingsMenu viewSettingsMenu => menuSceneRoot.viewSettingsMenu;

    public override void Begin()
    {
        base.Begin();
        Fades.In();
        if (onEndState is StateMainMenu)
        {
            Sounds.PlaySingleInstance(AudioShortcut.SONG_IDLE, interrupt: false);
            ShowDioramaScene(StateMainMenu.Backdrop, DioramaSceneCollection.LEVELSELECT_DIORAMA_SUBSCENE_INDEX);
        }
        else
        {
            // Any opener other than the main menu has its game time held still while the options
            // are up.
            FrameClock.TimeScale = 0;
        }

        SetupSettingsView();
        if (animateIn)
        {
            viewSettingsMenu.OutInstantly(viewSettingsMenu.list, left: false);
            viewSettingsMenu.In(viewSettingsMenu.list, left: false, inDelay);
            // The slide plays on the first entry; coming back from a sub-screen runs `Begin` again
            // and must not repeat it.
            animateIn = false;
        }
        menuSceneRoot.ForBothHands(hand => hand.ShowGuides());
    }

    public override void End()
    {
        base.End();
        menuSceneRoot.ForBothHands(hand => hand.HideGuides());
        CleanupViewSettings();
    }

    /// <summary>
    /// Over a run, the pause is made the current state first and is then asked to go to the main
    /// menu itself.
    /// </summary>
    public override void GotoStateMainMenu()
    {
        if (!IsOverRun)
        {
            base.GotoStateMainMenu();
            return;
        }

        // The pause knows how to end its run.
        ChangeState(onEndState);
        onEndState.GotoStateMainMenu();
    }

    (Button Button, Action OnClick)[] ButtonActions() =>
    [
        (viewSettingsMenu.buttonBack, OnBack),
        (viewSettingsMenu.buttonLanguage, OnLanguage),
        (viewSettingsMenu.buttonTutorial, OnTutorial),
        (viewSettingsMenu.buttonCredits, OnCredits),
        (viewSettingsMenu.buttonReset, OnResetProgress),
        (viewSettingsMenu.buttonControls, OnControls),
        (viewSettingsMenu.buttonCalibration, OnCalibration),
        (viewSettingsMenu.buttonDisplay, OnDisplay),
    ];

    void SetupSettingsView()
    {
        var view = viewSettingsMenu;
        view.version.Text = BuildData.Instance.GetVersionString();
        view.confirmDialog.OutInstantly();
        view.TransitionIn();
        menuSceneRoot.viewCalibrationTool.SetActive(false);

        // Stored volumes are fractions and sliders run to 100, so 0.5 is shown as 50. The values
        // are set before the handlers are attached below, so filling the screen does not preview a
        // volume or play a sound.
        view.sliderSFX.Value = pendingSettings.EffectsVolume * SliderRange;
        view.SliderMusic.Value = pendingSettings.MusicVolume * SliderRange;
        view.toggleSubtitles.ToggleValue(pendingSettings.SubtitlesEnabled);

        view.sliderSFX.ValueChanged += OnSliderSfxVolumeChanged;
        view.SliderMusic.ValueChanged += OnSliderMusicVolumeChanged;
        view.toggleSubtitles.toggle.ValueChanged += OnToggleSubtitlesEnabled;
        foreach (var (button, onClick) in ButtonActions())
            button.Clicked += onClick;
    }

    /// <summary>
    /// Must undo each subscription of `SetupSettingsView`. One left behind would be doubled at the
    /// next `Begin`, and its handler would then run twice for a single press.
    /// </summary>
    void CleanupViewSettings()
    {
        viewSettingsMenu.sliderSFX.ValueChanged -= OnSliderSfxVolumeChanged;
        viewSettingsMenu.SliderMusic.ValueChanged -= OnSliderMusicVolumeChanged;
        viewSettingsMenu.toggleSubtitles.toggle.ValueChanged -= OnToggleSubtitlesEnabled;
        foreach (var (button, onClick) in ButtonActions())
            button.Clicked -= onClick;
    }

    void ChangeToThisState() => ChangeState(this);

    /// <summary>
    /// The view is hidden here because `End` only detaches handlers.
    /// </summary>
    void Open(ApplicationState screen)
    {
        PlayMenuConfirmSound();
        viewSettingsMenu.TransitionOut();
        ChangeState(screen);
    }

    void OnLanguage() => Open(new StateLanguageSelect(gameSession, ForceChoice: false, ChangeToThisState, ChangeToThisState));

    void OnTutorial() => Open(new StateTutorial(gameSession, this, StateTutorial.SubState.Pickups1));

    void OnControls() => Open(new StateOptionsInputMenu(pendingSettings, backState: this));

    void OnDisplay() =>
        Open(new StateOptionsGraphics(gameSession, pendingSettings, inDelay: 0, animateIn: true, onEndState: this,
            displayAllOptions: true, setDefaultSelectedElement: 0));

    void OnCalibration()
    {
        // `Begin` starts this song again on the return if the screen was opened from the main
        // menu.
        Sounds.Stop(AudioShortcut.SONG_IDLE, MenuMusicFadeOut);
        Open(new StateCalibrateLatency(gameSession, pendingSettings, nextState: this));
    }

    void OnCredits()
    {
        Sounds.Stop(AudioShortcut.SONG_IDLE, MenuMusicFadeOut);
        PlayMenuConfirmSound();
        viewSettingsMenu.TransitionOut();
        // Over a run everything is paused already, and its song must still be there afterwards.
        if (!IsOverRun)
            Sounds.StopAll(SoundFadeOut);
        // The film takes a function for its next state, and this one hands back the same screen
        // with its pending edits.
        ChangeState(StateCutscene.Credits(gameSession, () => this));
    }

    void OnResetProgress()
    {
        PlayMenuConfirmSound();
        // Both the previous and the next state are this screen, so either answer returns here.
        // `ResetProgress` does not change state itself, so `AutomaticChangeState` is not switched
        // off as it is in `OnBack`.
        ChangeState(new StateOptionsConfirm(
            gameSession, viewSettingsMenu.confirmDialog, this, this, ResetProgress, onDeny: null, "menu.settings.reset"));

        static void ResetProgress(StateOptionsConfirm question)
        {
            Record.ResetProgression();
            Record.isDirty = true;
        }
    }

    void OnBack()
    {
        PlayMenuCancelSound();
        // Equal settings leave nothing to save, so the player goes back without a question. A
        // volume moved and then put back to its stored value therefore does not prompt.
        if (Record.settings.Equals(pendingSettings))
        {
            viewSettingsMenu.TransitionOut();
            ChangeState(onEndState);
            return;
        }

        ChangeState(new StateOptionsConfirm(
            gameSession, viewSettingsMenu.confirmDialog, this, onEndState, SaveAndLeave, Discard, "menu.settings.save")
        {
            AutomaticChangeState = false,
            DefaultSelectedOptionIsConfirm = true,
        });
    }

    void Discard(StateOptionsConfirm question) => viewSettingsMenu.TransitionOut();

    /// <summary>
    /// The order matters: the record takes the pending settings before `StateSave` is given it.
    /// Moving on is left to the save's callback, which hides the loading view and then calls
    /// `GotoNextState` on the question. This is why `OnBack` turns automatic changing off.
    /// </summary>
    void SaveAndLeave(StateOptionsConfirm question)
    {
        Record.settings = pendingSettings;
        viewSettingsMenu.TransitionOut();

        var loading = menuSceneRoot.viewGameLoading;
        loading.SetLoadingImage(null);
        loading.TransitionIn();
        ChangeState(new StateSave(Record, () =>
        {
            loading.TransitionOutDirectly();
            question.GotoNextState();
        }));
    }
}
