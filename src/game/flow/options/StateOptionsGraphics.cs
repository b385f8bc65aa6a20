namespace Velquarin.Quovia;

/// <summary>The display options. The choices are applied and stored only when the player agrees on the way out.</summary>
public sealed partial class StateOptionsGraphics(
    GameSession session,
    GlobalSettings pendingSettings,
    float inDelay,
    bool animateIn,
    ApplicationState onEndState,
    int defaultSelectedElement = 0) : StateMenuModuleBase(session)
{
    readonly record struct DisplayChoices(WindowMode fullscreenMode, int frameLimit, Resolution resolution, bool vsync)
    {
        public static DisplayChoices Current =>
            new(Window.Mode, FrameClock.TargetRate, Window.Resolution, Window.VSyncCount == 1);
    }

    const double InputDelay = 0.1;

    // Kept when the closing question is cancelled and the screen is entered again.
    DisplayChoices pending = DisplayChoices.Current;
    int currentSelectedIndex = defaultSelectedElement;
    Button[] settingsButtons = [];
    UIInteractableButton? selectedInteractableButton;
    double interactiveAt;

    public GlobalSettings PendingSettings => pendingSettings;

    static IWindow Window => Machine.Current.Window;

    ViewSettingsMenu viewSettingsMenu => menuSceneRoot.viewSettingsMenu;
    bool AcceptsInput => FrameClock.UnscaledTime >= interactiveAt;

    public override void Begin()
    {
        base.Begin();
        var view = viewSettingsMenu;
        view.confirmDialog.OutInstantly();
        view.TransitionIn();
        view.ShowDisplayOptions(true);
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
        if (AcceptsInput)
            selectedInteractableButton?.ButtonUpdate();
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
        if (action == "Back")
            Leave();
        PlayMenuNavigateSound();
    }

    void Populate() => settingsButtons =
        viewSettingsMenu.list.Populate(CreateContentList(), PopulateButton, OnSubmit, OnSelectButton, null, useNavigation: true);

    static void PopulateButton(SettingsButton option, Button row)
    {
        View.PopulateButton(option, row);
        if (row.Get<SettingsMenuItem>()?.interactableButton is not { } widget)
            return;

        widget.OnPopulation();
        option.modelListenerFunc(widget, row);
    }

    void OnSelectButton(SettingsButton option, Button row)
    {
        currentSelectedIndex = Array.IndexOf(settingsButtons, row);
        selectedInteractableButton = row.Get<SettingsMenuItem>()?.interactableButton;
    }

    void OnSubmit(SettingsButton option, Button row)
    {
        if (AcceptsInput)
            option.submit?.Invoke();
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
            ChangeState(onEndState);
            return;
        }

        LogDifferences(now);
        ChangeState(new StateOptionsConfirm(
            gameSession, viewSettingsMenu.confirmDialog, this, onEndState, Apply, _ => TransitionOut(), "menu.settings.apply")
        {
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
        TransitionOut();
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
        Log.Info($"Resolution: {size}");
        Log.Info($"Frame Cap: {limit}");
        Log.Info($"Fullscreen Mode: {mode}");
    }
}
