namespace Velquarin.Quovia;

/// <summary>
/// Saves the player's record and then lets its caller go on. When that fails, the player tries again or goes on unsaved.
/// </summary>
public sealed class StateSave(UserData dataToSave, Action? onSavingDone) : StateWithMenuScene
{
    ViewSaveFailed View => menuSceneRoot.viewSaveFailed;

    protected override bool LoadsMenuScenes => false;

    public override void Begin()
    {
        menuSceneRoot = menuModule.GetSceneRoot<MenuSceneRoot>()!;
        dataToSave.Save(OnSaveComplete, simulateOldVersion: false);
    }

    public override void GotoStateMainMenu()
    {
        if (!dataToSave.IsBuzy)
            base.GotoStateMainMenu();
    }

    void OnSaveComplete(bool success)
    {
        if (success)
            Leave();
        else
            ShowFailedSave();
    }

    void ShowFailedSave()
    {
        // A replay saves behind a black screen, where nobody could answer the question.
        Fades.In();
        (View.buttonTryAgain.Clicked, View.buttonContinue.Clicked) = (OnTryAgain, OnContinue);
        View.TransitionIn();
    }

    void HideFailedSave()
    {
        View.buttonTryAgain.Clicked = View.buttonContinue.Clicked = null;
        View.TransitionOutDirectly();
    }

    void OnTryAgain() => dataToSave.Save(OnSaveComplete, simulateOldVersion: false);

    void OnContinue()
    {
        // Otherwise the main menu would ask again at once.
        dataToSave.isDirty = false;
        Leave();
    }

    void Leave()
    {
        HideFailedSave();
        onSavingDone?.Invoke();
    }
}
