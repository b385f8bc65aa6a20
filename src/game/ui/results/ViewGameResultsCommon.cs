namespace Velquarin.Quovia;

/// <summary>The frame around the results pages: the song's title, and the buttons that lead on.</summary>
public sealed class ViewGameResultsCommon : AnimatedView
{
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

    protected override float ExitSeconds => 0.5f;

    public void SetSession(GameSession session, PlayerGameSession run)
    {
        if (session.levelDefinition is { } level)
            textTitle?.Text = level.MusicDefinition.SongName.ToUpperInvariant();
        difficultySymbol.SetDifficulty(run.Difficulty);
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

    protected override void OnDisabled() => scope?.Enabled = false;

    protected override void OnLateFrame() => scope?.Enabled = countingPage is not { IsInPlay: true } page
        || !page.GetIsInFirstTransitionIn();
}
