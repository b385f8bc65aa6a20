namespace Velquarin.Quovia;

/// <summary>The display options. The choices are applied and stored only when the player agrees on the way out.</summary>
public sealed partial class StateOptionsGraphics : StateMenuModuleBase
{
    readonly record struct DisplayChoices(WindowMode fullscreenMode, int frameLimit, Resolution resolution, bool vsync)
    {
        public static DisplayChoices Current =>
            new(Window.Mode, FrameClock.TargetRate, Window.Resolution, Window.VSyncCount == 1);
    }

    const double InputDelay = 0.1;
    const float ReselectAfter = 0.1f;

    readonly float inDelay;
    bool animateIn;
    int defaultSelectedElement;
    readonly ApplicationState? onEndState;
    UIInteractableButton? selectedInteractableButton;

    DisplayChoices pending;
    int currentSelectedIndex;
    Button[] settingsButtons = [];
    double interactiveAt;

    /// <summary>A screen of its own, with a session of its own and nowhere to return to but the main menu.</summary>
    public StateOptionsGraphics(bool displayAllOptions) : base(new GameSession()) => DisplaysAllOptions = displayAllOptions;

    public StateOptionsGraphics(GameSession session, GlobalSettings pendingSettings, float inDelay, bool animateIn,
        ApplicationState onEndState, bool displayAllOptions, int setDefaultSelectedElement) : base(session)
    {
        (PendingSettings, this.inDelay, this.animateIn, this.onEndState) = (pendingSettings, inDelay, animateIn, onEndState);
        DisplaysAllOptions = displayAllOptions;
        currentSelectedIndex = defaultSelectedElement = setDefaultSelectedElement;
    }

    /// <summary>Recorded from the opener; the display options are the same either way.</summary>
    public bool DisplaysAllOptions { get; }

    /// <summary>Recorded from the opener; the display choices are kept in the device settings, not in these.</summary>
    public GlobalSettings? PendingSettings { get; }

    static IWindow Window => Machine.Current.Window;

    // Without an opener to go back to, leaving would have nowhere to go.
    ApplicationState EndState => onEndState ?? new StateMainMenu(gameSession, showLogoInTransition: false);

    ViewSettingsMenu viewSettingsMenu => menuSceneRoot.viewSettingsMenu;
    bool AcceptsInput => FrameClock.RealTime >= interactiveAt;

    /// <summary>
    /// A display that cannot be read leaves the screen as far as it was built; the way back is wired first, so the player
    /// can always leave it.
    /// </summary>
    public override void Begin()
    {
        try
        {
            BuildScreen();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    void BuildScreen()
    {
        base.Begin();
        var view = viewSettingsMenu;
        view.ShowDisplayOptions(true);
        view.confirmDialog.OutInstantly();
        view.TransitionIn();
        menuSceneRoot.viewCalibrationTool.SetActive(false);
        view.list.EventCancel += OnCancelClicked;
        view.buttonBack.Clicked += Leave;

        Populate();
        settingsButtons[int.Clamp(currentSelectedIndex, 0, settingsButtons.Length - 1)].Select();
        if (animateIn)
        {
            view.OutInstantly(view.list, left: false);
            view.In(view.list, left: false, inDelay);
            animateIn = false;
        }
        interactiveAt = FrameClock.UnscaledTime + inDelay + InputDelay;
    }

    public override void Update()
    {
        if (AcceptsInput && selectedInteractableButton.IsAlive())
            selectedInteractableButton.ButtonUpdate();
    }

    public override void End()
    {
        base.End();
        viewSettingsMenu.list.EventCancel -= OnCancelClicked;
        viewSettingsMenu.buttonBack.Clicked -= Leave;
        InputHelper.SetCurrentSelectedSceneNode(null);
    }

    public void OnClickedWithMouse(string action)
    {
        if (!AcceptsInput)
            return;

        if (action == "Back")
            Leave();
        PlayMenuNavigateSound();
    }

    void Populate()
    {
        settingsButtons = viewSettingsMenu.list.Populate(
            CreateContentList(), PopulateButton, OnSubmit, OnSelectButton, null, useNavigation: true);
        defaultSelectedElement = int.Clamp(defaultSelectedElement, 0, settingsButtons.Length);
    }

    static void PopulateButton(SettingsButton option, Button row)
    {
        View.PopulateButton(option, row);
        if (row.Get<SettingsMenuItem>() is not { } item || !item.IsAlive())
            return;

        item.interactableButton.OnPopulation();
        option.modelListenerFunc(item.interactableButton.model, row);
    }

    void OnSelectButton(SettingsButton option, Button row)
    {
        if (!AcceptsInput)
            return;

        currentSelectedIndex = Array.IndexOf(settingsButtons, row);
        selectedInteractableButton = row.Get<SettingsMenuItem>() is var item && item.IsAlive() ? item.interactableButton : null;
    }

    void OnSubmit(SettingsButton option, Button row)
    {
        if (!AcceptsInput)
            return;

        option.submit?.Invoke();
        if (row.Node.GetInChildren<UIControl>() is not { } control || !control.IsAlive())
            return;

        // The key that the control waits for must not also move the selection.
        InputHelper.SetCurrentSelectedSceneNode(null);
        control.DetectNextKeyboardInput(() => DelayedAction.unscaledTime.Delay(ReselectAfter, row.Select));
    }

    void OnCancelClicked(UIList list, SceneNode row) => Leave();

    void Leave()
    {
        if (!AcceptsInput)
            return;

        var now = DisplayChoices.Current;
        if (pending == now)
        {
            PlayMenuCancelSound();
            TransitionOut();
            ChangeState(EndState);
            return;
        }

        LogDifferences(now);
        ChangeState(new StateOptionsConfirm(
            gameSession, viewSettingsMenu.confirmDialog, this, EndState, Apply, _ => TransitionOut(), "menu.settings.apply")
        {
            AutomaticChangeState = false,
            DefaultSelectedOptionIsConfirm = true,
        });
    }

    void Apply(StateOptionsConfirm question)
    {
        var device = LocalSettings.Instance;
        (device.fullScreenMode, device.frameLimit, var size, device.vsync) = pending;
        (device.resolution, device.refreshRate) = (new(size.Width, size.Height), size.RefreshRate);
        device.Save();
        device.Apply();
        // The options come back on this same screen, and would find their own page hidden behind the display page.
        TransitionOut();
        question.GotoNextState();
    }

    void TransitionOut()
    {
        viewSettingsMenu.ShowDisplayOptions(false);
        viewSettingsMenu.TransitionOut();
    }

    void LogDifferences(DisplayChoices now)
    {
        var (mode, limit, size, vsync) = pending;
        Log.Info($"VSync: {vsync != now.vsync} Resolution: {size != now.resolution} Frame Cap: {limit != now.frameLimit} "
            + $"Fullscreenmode: {mode != now.fullscreenMode} ");
        Log.Info($"VSync: {vsync}");
        Log.Info($"Resolution: {SizeText(SizeOf(size))} {RateText(size.RefreshRate)}");
        Log.Info($"Frame Cap: {limit}");
        Log.Info($"Fullscreen Mode: {mode}");
    }
}
