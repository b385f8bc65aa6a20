/*
 * Each instance shows the one page that subState names, and going on means changing to a new
 * instance, from Pickups1 to Strums1 to Turns1. Begin shows the page; Update waits for delayTime,
 * gives the instructions and then watches for the page's control. The right input brings up the
 * continue button and, after pointerDelay, the laser to press it with. Either button leads to
 * OnCancel, while the pause input skips the remaining pages; Finish then picks the state that
 * follows. End clears the handlers and hides what Begin showed.
 */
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
    /// <summary>
    /// One counter serves two waits in turn, first delayTime and then pointerDelay, and is set to 0
    /// between them.
    /// </summary>
    float delayTime, pointerDelay = 1, counter;
    /// <summary>
    /// allowPress opens when the first wait is over, buttonWasPressed holds only while the laser is
    /// awaited, and hasPressedCorrectButton stays set until the next Begin.
    /// </summary>
    bool allowPress, buttonWasPressed, hasPressedCorrectButton;

    ViewTutorials Screen => menuSceneRoot.viewTutorials;

    /// <summary>
    /// The last case stands for Turns1: None has no page, and Update returns before it asks.
    /// </summary>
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
        (delayTime, pointerDelay) = (Screen.delayTime, Screen.pointerDelay);
        hasPressedCorrectButton = allowPress = buttonWasPressed = false;
        counter = 0;

        subView = subState switch
        {
            SubState.Pickups1 => Screen.viewTutorial_pickups1,
            SubState.Strums1 => Screen.viewTutorial_strums1,
            SubState.Turns1 => Screen.viewTutorial_turns1,
            _ => null,
        };
        // Without a page, buttonOk is already wired, but Update does nothing, so the pause input
        // cannot skip.
        if (!subView.IsAlive())
            return;

        menuSceneRoot.quest2GuidesR.ShowTutorial(subState);
        // The pickup page guides the right hand alone, the other pages both.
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
        // A skip asks for the next state, and the page goes on with this frame as ever.
        if (userInput.Gameplay.Pause.triggered)
            OnSkip();

        if (!allowPress)
        {
            // Unscaled time, so the wait goes on even at a time scale of 0.
            counter += FrameClock.UnscaledDelta;
            if (counter >= delayTime)
            {
                (allowPress, counter) = (true, 0);
                subView.ShowInstructions(true);
            }
            else if (subState == SubState.Turns1 && counter > TurnGuideDelay)
            {
                // The turn page shows its lines early: with a delayTime of 3 they appear just
                // after 1 second and the instructions at 3.
                subView.ShowLines(true);
            }

            // On the frame that ends the wait the code carries on, so an input on that very frame
            // counts.
            if (!allowPress)
                return;
        }

        if (buttonWasPressed)
        {
            counter += FrameClock.UnscaledDelta;
            if (counter >= pointerDelay)
            {
                (buttonWasPressed, counter) = (false, 0);
                menuSceneRoot.SetLaserActive(true);
            }
        }

        // Comes after the laser's wait, so that wait starts counting on the next frame. The flag
        // lets the sound and the button come only once.
        if (!hasPressedCorrectButton && IsCorrectInput)
            CorrectButtonWasPressed(subView);
    }

    public override void End()
    {
        base.End();
        menuSceneRoot.ForBothHands(hand => hand.HideTutorial());
        // Begin switched the laser off, and the player may leave before pointerDelay has brought
        // it back.
        menuSceneRoot.SetLaserActive(true);
        (allowPress, counter) = (false, 0);
        foreach (var page in Screen.tutorialSubViews)
            page.buttonContinue.Clicked = null;
        if (subView.IsAlive())
            subView.Hide();
        Screen.buttonOk.Clicked = null;
        Screen.Hide();
    }

    void CorrectButtonWasPressed(ViewTutorial page)
    {
        hasPressedCorrectButton = buttonWasPressed = true;
        PlayMenuNavigateSound();
        menuSceneRoot.ForBothHands(hand => hand.HideTutorial());
        page.ShowButton(true);
    }

    void OnContinue() => OnCancel();

    void OnCancel()
    {
        PlayMenuConfirmSound();
        // The next page inherits previousState, so the last one still knows where the player came
        // from.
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

    // A paused run behind the options stands still: a first ride begun from there would wait for ever for its start.
    void Finish() =>
        ChangeState(Record.hasPlayedFirstBoot || previousState is StateOptionsMenu { IsOverRun: true }
            ? previousState
            : new StateFirstBootJourney(gameSession));
}
