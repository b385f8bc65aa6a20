namespace Velquarin.Quovia;

/// <summary>The saved game could not be read: try again, or start anew.</summary>
public sealed class ViewLoadFailed : View
{
    public Button buttonTryAgain = null!, buttonNewGame = null!;

    public void Setup(Action onTryAgain, Action onNewGame) =>
        (buttonTryAgain.Clicked, buttonNewGame.Clicked) = (onTryAgain, onNewGame);
}

/// <summary>The game could not be saved: try again, or go on without.</summary>
public sealed class ViewSaveFailed : View
{
    public Button buttonTryAgain = null!, buttonContinue = null!;
}

/// <summary>The notice that the pad has gone.</summary>
public sealed class ViewControllerDisconnected : PVSceneComponent
{
    public FadeGroup? cg;

    public void Show(bool show)
    {
        if (cg.IsAlive())
            cg.Alpha = show ? 1 : 0;

        // The notice is never switched off, so its text would miss a change of language.
        if (show && Node.GetInChildren<UILocalizationLabel>() is var label && label.IsAlive())
            label.ApplyStrings();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnEnabled() => Show(false);
}
