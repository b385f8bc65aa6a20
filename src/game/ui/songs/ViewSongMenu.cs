/*
 * Exposes the widgets of song selection to other code and routes the view's entrances and exits.
 * If the node has a live UITransition, going in and out is handed to it; otherwise the base view
 * does the work. Widgets and transition are looked up in OnValidation, which must have run before
 * the properties are used.
 */
namespace Velquarin.Quovia;

/// <summary>Song selection: the list, the difficulties and the leaderboard panel.</summary>
public sealed class ViewSongMenu : View
{
    /// <summary>Seconds from one row's flash to the next.</summary>
    public float flashInterval = 0.1f;

    UITransition? transition;

    public UISongList songList { get; private set; } = null!;
    public UIList highscoreList { get; private set; } = null!;
    public Label highscoreNotConnected { get; private set; } = null!;
    public UIElement highscorePanel { get; private set; } = null!;
    public UITransition highscorePanelTransition { get; private set; } = null!;
    public FadeGroup songsCanvasGroup { get; private set; } = null!;
    public Label playlistTitle { get; private set; } = null!;
    public Button buttonBack { get; private set; } = null!;
    public Button buttonStart { get; private set; } = null!;
    public Button buttonHighscore { get; private set; } = null!;
    public Toggle toggleGlobal { get; private set; } = null!;
    public Toggle toggleFriends { get; private set; } = null!;
    public AnimationMachine difficultyIcon { get; private set; } = null!;
    public ToggleDifficultyAnimator[] difficultyButtons { get; private set; } = [];

    /// <summary>
    /// With a transition this follows the latest request, so it turns false as soon as an exit is
    /// asked for, while the node may still be active.
    /// </summary>
    public bool IsShowing() => transition.IsAlive() ? transition.isIn : Node.IsActive;

    public override void TransitionIn(bool left)
    {
        // The transition's In does not activate the node. On a disabled transition the trigger is
        // held until the next enabling.
        if (!transition.IsAlive())
            base.TransitionIn(left);
        else
            transition.In(left);
    }

    public override void TransitionOut() => TransitionOut(false);

    public override void TransitionOut(bool left)
    {
        if (!transition.IsAlive())
            base.TransitionOut(left);
        else
            transition.Out(left);
    }

    public override void TransitionOutDirectly()
    {
        // The trigger goes in before the base call, because a transition that is already disabled
        // would only hold it for its next enabling.
        TransitionOutDirectlyDontDisable();
        base.TransitionOutDirectly();
    }

    /// <summary>
    /// Puts the transition in its out state without the base call, so the node stays as active as
    /// it was.
    /// </summary>
    public void TransitionOutDirectlyDontDisable()
    {
        if (transition.IsAlive())
            transition.OutInstantly(false);
    }

    public void DeactivateAllParticles() => Node.GetAllInChildren<SongMenuItem>().ForEach(row => row.ActivateParticles(false));

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        songList = GetElement<UISongList>("*/Scrollable SongList Content");
        highscoreList = GetElement<UIList>("*/Scrollable HighscoreList Content");
        highscoreNotConnected = GetElement<Label>("*/HighscoreNotConnected");
        highscorePanel = GetElement<UIElement>("*/HighscorePanel");
        highscorePanelTransition = GetElement<UITransition>("*/HighscorePanelNode");
        songsCanvasGroup = GetElement<FadeGroup>("*/SongPanel");
        playlistTitle = GetElement<Label>("*/Playlist");
        buttonBack = GetElement<Button>("*/Buttons/Back");
        buttonStart = GetElement<Button>("*/Buttons/Start");
        buttonHighscore = GetElement<Button>("*/ToggleHighscore");
        toggleGlobal = GetElement<Toggle>("*/GlobalToggle");
        toggleFriends = GetElement<Toggle>("*/FriendsToggle");
        difficultyIcon = GetElement<AnimationMachine>("*/Difficulty/DifficultyIcon");
        // Buttons on inactive nodes are taken too, so one that is hidden during validation is not
        // missed.
        difficultyButtons = [.. Node.GetAllInChildren<ToggleDifficultyAnimator>(includeInactive: true)];
        // The node may have none, which is why each use of the field checks IsAlive first.
        transition = Get<UITransition>();
    }
}
