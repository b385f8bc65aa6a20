namespace Velquarin.Quovia;

/// <summary>The frame around the results pages: the song's title, and the buttons that lead on.</summary>
public sealed class ViewGameResultsCommon : View
{
    // Long enough for the frame's exit to play before it is switched off.
    const float HideDelay = 0.5f;

    /// <summary>
    /// While this page counts up, nothing is selected: the press that skips the count must not also press a button.
    /// </summary>
    public ViewGameResults? countingPage;

    Label? textTitle;
    UIDifficultySymbol difficultySymbol = null!;
    FocusScope? scope;

    public UIIndicatorList inputIndicators { get; private set; } = null!;
    public Button buttonRestart { get; private set; } = null!;
    public Button buttonContinue { get; private set; } = null!;
    public Button buttonToggleResults { get; private set; } = null!;

    public UITransition transition => field.IsAlive() ? field : field = Get<UITransition>()!;

    /// <summary>The frame's own steps, such as its delayed hide, which move on only while the frame is up.</summary>
    ChainReaction chain => field ??= new();

    public void SetSession(GameSession session, PlayerGameSession run)
    {
        if (session.levelDefinition is var level && level.IsAlive() && textTitle.IsAlive())
            textTitle.Text = level.MusicDefinition.SongName.ToUpperInvariant();
        difficultySymbol.SetDifficulty(run.Difficulty);
    }

    public override void TransitionIn(bool left)
    {
        SetActive(true);
        chain.Clear();
        transition.In(left);
    }

    public void TransitionInDirectly(bool left)
    {
        SetActive(true);
        chain.Clear();
        transition.InInstantly(left);
    }

    public override void TransitionOut(bool left)
    {
        transition.Out(left);
        chain.Clear();
        chain.AddDelay(HideDelay);
        chain.AddAction(Hide);
    }

    public override void TransitionOutDirectly()
    {
        transition.OutInstantly(false);
        chain.Clear();
        base.TransitionOutDirectly();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        inputIndicators = GetElement<UIIndicatorList>("*/InputIndicators");
        textTitle = GetElement<Label>("*/TitleGroup/TitleText");
        difficultySymbol = GetElement<UIDifficultySymbol>("*/TitleGroup/DifficultyIcon");
        buttonRestart = GetElement<Button>("*/Buttons/Restart");
        buttonContinue = GetElement<Button>("*/Buttons/Continue");
        buttonToggleResults = GetElement<Button>("*/ToggleResults");
        scope = Get<FocusScope>();
    }

    protected override void OnFrame() => chain.Update();

    protected override void OnDisabled()
    {
        if (scope.IsAlive())
            scope.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (scope.IsAlive())
            scope.Enabled = countingPage is not { } page || !page.IsAlive() || !page.IsInPlay || !page.GetIsInFirstTransitionIn();
    }

    void Hide() => SetActive(false);
}
