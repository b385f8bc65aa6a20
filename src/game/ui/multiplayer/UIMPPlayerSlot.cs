/*
 * Switches a lobby slot between a message and a difficulty display, as UpdateUIState is told. A
 * click on the button raises the player's difficulty, and ShowPlayersDifficulty then starts
 * DifficultyRoutine to animate from the symbol on show to the session's value. The symbol's
 * current difficulty is the record of what is on screen: the routine compares against it, and the
 * label takes its name from it. The button is connected while the component is enabled, and all
 * slots share one time of the last click.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>One player's place in a lobby: a message, or a switch that steps through the difficulties.</summary>
public sealed class UIMPPlayerSlot : PVSceneComponent
{
    public enum State { WaitingToJoin, SongSelect, DifficultySelection, Ready }

    const float LeastSecondsBetweenClicks = 0.1f;

    static readonly int AnimatorHashTriggerSwitch = AnimationId.Of("Switch"), AnimatorHashBoolLeft = AnimationId.Of("Left");
    static readonly int AnimatorHashStateDiffLeft = AnimationId.Of("Difficulty Switch Left 0");
    static readonly int AnimatorHashStateDiffRight = AnimationId.Of("Difficulty Switch Right 0");
    /// <summary>
    /// The lowest float makes the first click pass the check, however early it comes.
    /// </summary>
    static float lastClickedTime = float.MinValue;

    SceneNode difficulty = null!, message = null!;
    AnimationMachine difficultyAnimator = null!;
    UIDifficultySymbol difficultySymbol = null!;
    Label difficultyLabel = null!, messagePreText = null!, messagePostText = null!;
    InputIconRotation inputIconRotation = null!;
    ButtonWithEvents incrementDifficultyButton = null!;
    FrameRoutine? currentAnimation;

    /// <summary>None while the slot is free.</summary>
    public PlayerSetting? playerSetting { get; set; }

    public State currentState { get; private set; }

    /// <summary>Leaves the button to the pointer. A click that closely follows one on any slot is ignored.</summary>
    public static void SetupButton(Button button, Action onClicked)
    {
        button.IsNavigable = false;
        button.Clicked = () =>
        {
            if (FrameClock.RealTime - lastClickedTime < LeastSecondsBetweenClicks)
                return;
            lastClickedTime = (float)FrameClock.RealTime;
            onClicked();
            if (button.IsSelected)
                InputHelper.SetCurrentSelectedSceneNode(null);
        };
    }

    public void SetPlayer(PlayerSetting? player) => playerSetting = player;

    /// <summary>
    /// The click time is static, so this also lets the next click on any other slot through.
    /// </summary>
    public void ResetState() => (playerSetting, lastClickedTime) = (null, float.MinValue);

    /// <summary>
    /// SetupButton assigns the handler instead of adding it, so connecting twice still leaves a
    /// single one.
    /// </summary>
    public void ConnectButtons() => SetupButton(incrementDifficultyButton, OnIncrementDifficultyWrap);

    public void DisconnectButtons() => incrementDifficultyButton.Clicked = null;

    public void UpdateUIState(State state)
    {
        currentState = state;
        (difficulty.IsActive, message.IsActive) = (state == State.DifficultySelection, state != State.DifficultySelection);
        if (state == State.DifficultySelection)
        {
            // The node switched on above also carries difficultyAnimator, so it has to be active
            // before the routine waits for that animator.
            ShowPlayersDifficulty();
            return;
        }
        inputIconRotation.Node.IsActive = state == State.WaitingToJoin;
        (messagePreText.Text, messagePostText.Text) = state switch
        {
            State.WaitingToJoin =>
                (Strings.Upper("menu.multiplayer.join.pretext"), Strings.Upper("menu.multiplayer.join.posttext")),
            State.SongSelect => ("", Strings.Upper("menu.multiplayer.start")),
            _ => ("", Strings.Upper("menu.multiplayer.ready")),
        };
    }

    public void OnIncrementDifficultyWrap()
    {
        // The remainder takes the last difficulty, numDifficulties - 1, back to 0. Without a
        // player nothing is set.
        playerSetting?.SetDifficulty(
            (Difficulty)((int)(playerSetting.playerGameSession.Difficulty + 1) % (int)Difficulty.numDifficulties));
        ShowPlayersDifficulty();
    }

    /// <summary>Slides the old difficulty out, and swaps it for the new one just as that starts to slide in.</summary>
    public IEnumerable<Wait> DifficultyRoutine(Difficulty newDifficulty)
    {
        if (newDifficulty == difficultySymbol.current)
            yield break;
        // A jump of more than one step is a wrap, and goes the other way.
        bool left = newDifficulty != Difficulty.Beginner && difficultySymbol.current - newDifficulty is -1 or > 1;
        // For a target other than Beginner, going from 1 to 2 gives -1 and sets Left, while going
        // from 2 to 1 gives 1 and does not. A change to Beginner never sets it.
        difficultyAnimator.SetBool(AnimatorHashBoolLeft, left);
        difficultyAnimator.SetTrigger(AnimatorHashTriggerSwitch);
        // The sides cross over: with Left set, the wait is for the state named Right. The state
        // names must match the animator's, because this loop has no other end than reaching the
        // state or being stopped.
        while (difficultyAnimator.Current.NameId != (left ? AnimatorHashStateDiffRight : AnimatorHashStateDiffLeft))
            yield return Wait.NextFrame;
        // The symbol goes first, because ShowName reads the difficulty from it.
        difficultySymbol.SetDifficulty(newDifficulty);
        ShowName();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        difficulty = GetElement<SceneNode>("*/MPDifficulty");
        message = GetElement<SceneNode>("*/MPMessage");
        difficultyAnimator = GetElement<AnimationMachine>("*/MPDifficulty");
        difficultySymbol = GetElement<UIDifficultySymbol>("*/DifficultyIcon");
        difficultyLabel = GetElement<Label>("*/DifficultySetting Label");
        messagePreText = GetElement<Label>("*/PreText");
        messagePostText = GetElement<Label>("*/PostText");
        inputIconRotation = GetElement<InputIconRotation>("*/IconHolder");
        incrementDifficultyButton = GetElement<ButtonWithEvents>("*/Background");
    }

    protected override void OnEnabled()
    {
        ShowName();
        ConnectButtons();
    }

    protected override void OnDisabled() => DisconnectButtons();

    void ShowName() =>
        difficultyLabel.Text = DifficultyHelper.GetLocalizedName(difficultySymbol.current).ToUpper(CultureInfo.CurrentCulture);

    void ShowPlayersDifficulty()
    {
        // Two routines at once would both drive the animator. One stopped before its swap leaves
        // the symbol at the old difficulty, so the next still compares with what is on show.
        currentAnimation?.Stop();
        if (playerSetting is not null)
            currentAnimation = StartRoutine(DifficultyRoutine(playerSetting.playerGameSession.Difficulty));
    }
}
