/*
 * Shows three controller toggles and writes each change straight into the `GlobalSettings` object
 * it was given. Nothing is saved here: the settings screen that owns the object compares it with
 * the stored settings on its own way out. `Begin` binds the toggles and the back button, and `End`
 * clears them.
 */
namespace Velquarin.Quovia;

/// <summary>The controller options, on the settings screen's pending copy.</summary>
public sealed class StateOptionsInputMenu(GlobalSettings pendingSettings, ApplicationState backState)
    : StateMenuModuleBase(GameSession.current!)
{
    ViewControllerSettingsMenu View => menuSceneRoot.viewControllerSettingsMenu;

    public override void Begin()
    {
        base.Begin();
        View.TransitionIn();
        Bind(View.toggleInvertedControls, pendingSettings.GetInvertedControls(), OnToggleInvertedControls);
        Bind(View.toggleVibrations, pendingSettings.GetVibrationsEnabled(), OnToggleVibrations);
        Bind(View.toggleShowControllers, pendingSettings.GetShowControllers(), OnToggleShowControllers);
        View.buttonBack.Clicked = OnGoToPreviousState;
    }

    public override void End()
    {
        base.End();
        // Handlers are assigned rather than added, so clearing them to null detaches the ones from
        // `Begin`.
        foreach (var option in (ToggleAnimator[])[View.toggleInvertedControls, View.toggleVibrations, View.toggleShowControllers])
            option.toggle.ValueChanged = null;
        View.buttonBack.Clicked = null;
        View.TransitionOut();
    }

    static void Bind(ToggleAnimator option, bool value, Action<bool> store)
    {
        // The stored value is shown while no handler is attached, so opening the screen neither
        // plays the confirm sound nor stores anything.
        option.ToggleValue(value);
        option.toggle.ValueChanged = isOn =>
        {
            PlayMenuConfirmSound();
            // The switch shows its state through its animation alone, which the toggle does not drive.
            option.ToggleTrigged();
            store(isOn);
        };
    }

    void OnToggleInvertedControls(bool isOn) => pendingSettings.SetInvertedControls(isOn);

    void OnToggleVibrations(bool isOn) => pendingSettings.SetVibrationsEnabled(isOn);

    void OnToggleShowControllers(bool isOn) => pendingSettings.SetShowControllers(isOn);

    void OnGoToPreviousState()
    {
        PlayMenuCancelSound();
        ChangeState(backState);
    }
}
