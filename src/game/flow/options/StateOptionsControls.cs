namespace Velquarin.Quovia;

/// <summary>The place of a screen for the keyboard's controls. It shows nothing of its own.</summary>
public sealed class StateOptionsControls(bool displayAllOptions) : StateMenuModuleBase(GameSession.current!)
{
    public bool DisplaysAllOptions => displayAllOptions;
}

/// <summary>The place of a screen for a pad's controls. It keeps what it was opened with, and shows nothing of its own.</summary>
public sealed class StateOptionsControlsGamepad(GameSession session) : StateMenuModuleBase(session)
{
    public GlobalSettings? pendingSettings { get; init; }
    public ApplicationState? onEndState { get; init; }
    public float inDelay { get; init; }
    public bool animateIn { get; init; }
    public int defaultSelectedElement { get; init; }
}
