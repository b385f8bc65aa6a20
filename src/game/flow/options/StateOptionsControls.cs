namespace Velquarin.Quovia;

/// <summary>The place of a screen for the keyboard's controls. It shows nothing of its own.</summary>
public sealed class StateOptionsControls : StateMenuModuleBase
{
    /// <summary>Not taken from the opener: the screen has no options to show, all or some.</summary>
    public bool displayAllOptions;

    public StateOptionsControls(bool displayAllOptions) : base(new GameSession())
    {
    }
}

/// <summary>The place of a screen for a pad's controls. It keeps what it was opened with, and shows nothing of its own.</summary>
public sealed class StateOptionsControlsGamepad : StateMenuModuleBase
{
    /// <summary>A row of a pad's controls, with the step that ties the row's value model to its choice.</summary>
    public sealed class SettingsButton : UIItemData
    {
        public Action<UIDataModel, Button>? modelListenerFunc;
    }

    public UIInteractableButton? selectedInteractableButton;
    public readonly float inDelay;
    public readonly bool animateIn;
    public readonly int defaultSelectedElement;
    public readonly ApplicationState? onEndState;
    public readonly Dictionary<Button, SettingsMenuItem> settingsMenuItems = [];
    public Button[] settingsButtons = [];
    public int currentSelectedIndex;
    public readonly GlobalSettings? pendingSettings;
    public double interactiveAt;

    public StateOptionsControlsGamepad() : base(new GameSession())
    {
    }

    public StateOptionsControlsGamepad(GameSession session, GlobalSettings pendingSettings, float inDelay, bool animateIn,
        ApplicationState onEndState, bool displayAllOptions, int setDefaultSelectedElement) : base(session)
    {
        (this.pendingSettings, this.inDelay, this.animateIn, this.onEndState) = (pendingSettings, inDelay, animateIn, onEndState);
        currentSelectedIndex = defaultSelectedElement = setDefaultSelectedElement;
    }
}
