namespace Velquarin.Quovia;

/// <summary>
/// One page of the tutorial: it explains a control, waits for the player to try it, and then offers to go on.
/// After the last page a new player sets off on the first ride; anyone else returns to where they came from.
/// </summary>
public sealed class StateTutorial(GameSession session, ApplicationState previousState, StateTutorial.SubState subState)
    : StateMenuModuleBase(session)
{
    public enum SubState { None = 0, Pickups1 = 10, Strums1 = 20, Turns1 = 30 }

    const float TurnGuideDelay = 1;

    ViewTutorial? subView;
    float counter;
    bool allowPress, buttonWasPressed, hasPressedCorrectButton;

    ViewTutorials Screen => menuSceneRoot.viewTutorials;

    bool IsCorrectInput => subState switch
    {
        SubState.Pickups1 => userInput.Gameplay.PickupDown.triggered,
        SubState.Strums1 => userInput.Gameplay.StrumPrimary.triggered || userInput.Gameplay.StrumSecondary.triggered,
        _ => InputHelper.IsTurningLeft || InputHelper.IsTurningRight,
    };

    public override void Begin()
    {
        base.Begin();
        Screen.Show();
        Screen.buttonOk.Clicked = OnCancel;
        menuSceneRoot.ShowHands();
        menuSceneRoot.ForBothHands(hand => hand.HideGuides());
        menuSceneRoot.SetLaserActive(false);

        subView = subState switch
        {
            SubState.Pickups1 => Screen.viewTutorial_pickups1,
            SubState.Strums1 => Screen.viewTutorial_strums1,
            SubState.Turns1 => Screen.viewTutorial_turns1,
            _ => null,
        };
        if (!subView.IsAlive())
            return;

        menuSceneRoot.quest2GuidesR.ShowTutorial(subState);
        if (subState != SubState.Pickups1)
            menuSceneRoot.quest2GuidesL.ShowTutorial(subState);
        subView.Show();
        subView.buttonContinue.Clicked = OnContinue;
    }

    public override void Update()
    {
        if (!subView.IsAlive())
            return;

        foreach (var line in subView.lines)
            line.UpdateLine();
        counter += FrameClock.UnscaledDelta;

        if (userInput.Gameplay.Pause.triggered)
            OnSkip();
        else if (!allowPress)
            Explain(subView);
        else if (!hasPressedCorrectButton && IsCorrectInput)
            CorrectButtonWasPressed(subView);
        else if (buttonWasPressed && counter >= Screen.pointerDelay)
            ReturnPointers();
    }

    public override void End()
    {
        base.End();
        menuSceneRoot.ForBothHands(hand => hand.HideTutorial());
        menuSceneRoot.SetLaserActive(true);
        if (subView.IsAlive())
        {
            subView.buttonContinue.Clicked = null;
            subView.Hide();
        }
        Screen.buttonOk.Clicked = null;
        Screen.Hide();
    }

    void Explain(ViewTutorial page)
    {
        allowPress = counter >= Screen.delayTime;
        if (allowPress)
            page.ShowInstructions(true);
        else if (subState == SubState.Turns1 && counter > TurnGuideDelay)
            page.ShowLines(true);
    }

    void CorrectButtonWasPressed(ViewTutorial page)
    {
        hasPressedCorrectButton = buttonWasPressed = true;
        counter = 0;
        PlayMenuNavigateSound();
        menuSceneRoot.ForBothHands(hand => hand.HideTutorial());
        page.ShowButton(true);
    }

    void ReturnPointers()
    {
        buttonWasPressed = false;
        menuSceneRoot.SetLaserActive(true);
    }

    void OnContinue() => OnCancel();

    void OnCancel()
    {
        PlayMenuConfirmSound();
        if (subState is SubState.Pickups1 or SubState.Strums1)
            ChangeState(new StateTutorial(
                gameSession, previousState, subState == SubState.Pickups1 ? SubState.Strums1 : SubState.Turns1));
        else if (subState == SubState.Turns1)
            Finish();
        else
            Log.Error($"No continue logic implemented for substate {subState} in StateTutorial");
    }

    void OnSkip()
    {
        PlayMenuConfirmSound();
        Finish();
    }

    void Finish() =>
        ChangeState(previousState is StateFirstBootJourneyPre ? new StateFirstBootJourney(gameSession) : previousState);
}
