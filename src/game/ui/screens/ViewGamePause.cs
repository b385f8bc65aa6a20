/*
 * Finds the pause menu's buttons and transitions once, at validation, and from then on moves the
 * transitions itself in every frame.
 */
namespace Velquarin.Quovia;

/// <summary>The menu over a frozen run.</summary>
public sealed class ViewGamePause : View
{
    List<UITransition> transitions = [];

    public Button buttonContinue { get; private set; } = null!;
    public Button buttonQuit { get; private set; } = null!;
    public Button buttonRestart { get; private set; } = null!;
    public Button buttonSkip { get; private set; } = null!;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        buttonContinue = GetElement<Button>("*/ButtonContinue");
        buttonQuit = GetElement<Button>("*/ButtonQuit");
        buttonRestart = GetElement<Button>("*/ButtonRestart");
        buttonSkip = GetElement<Button>("*/ButtonSkip");
        // Inactive children are included, so a transition that is switched on later is also
        // updated.
        transitions = Node.GetAllInChildren<UITransition>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the menu animate while the game's clock stands still.
        foreach (var transition in transitions)
            transition.ManualUnscaledUpdate();
    }
}
