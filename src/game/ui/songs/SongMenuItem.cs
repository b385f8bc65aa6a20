/*
 * Keeps a song's row up to date as it is filled, selected, locked and scrolled. SetSongPercent
 * writes the percent and borrows a badge from a pool that all rows share; the badge goes back when
 * the row is filled again or disabled. Badge and particles show only while the row is in the
 * scroll view. SetLockedState and textOnDeselect decide whether selecting the row swaps its text.
 * OnValidation must have found the parts before any of this.
 */
namespace Velquarin.Quovia;

/// <summary>A song's row: its title or why it is locked, the best percent with its badge, and a mark while it is new.</summary>
public sealed class SongMenuItem : PVSceneComponent
{
    const int WarmBadgesPerGrade = 5;

    /// <summary>
    /// Made by the first row that gets a percent, from that row's badge composition; later rows
    /// reuse it whatever they pass.
    /// </summary>
    static SceneNodePool<UIElement>? badgePool;

    public Visual? lockIcon;
    public bool DisplayPercent, DisplayBadge;

    UIElement? activeBadge;
    UIElement songRatingHolder = null!;
    Label songPercentText = null!, text = null!;
    Visual newIcon = null!;
    string textOnSelect = "";
    bool changeTextOnSelect, isShowingParticles;

    public bool isInScrollView { get; private set; }

    public Button Button { get; private set; } = null!;

    public string textOnDeselect
    {
        get;
        set
        {
            // Once the text has changed, selection swaps the label. Only SetLockedState for a
            // playable song turns that off, so a title set after that call turns it on again.
            changeTextOnSelect |= field != value;
            field = value;
        }
    } = "";

    public void OnSelected(bool isSelected)
    {
        UpdateDisplay();
        if (changeTextOnSelect)
            text.Text = isSelected ? textOnSelect : textOnDeselect;
        // The button looks selected or not as it is told, wherever the focus is.
        if (isSelected)
            Button.OnSelected();
        else
            Button.OnDeselected();
    }

    public void UpdateDisplay() =>
        (songPercentText.Node.IsActive, songRatingHolder.Node.IsActive) = (DisplayPercent, DisplayBadge);

    public void SetSongPercent(float percent, BadgeComposition badgeComposition, int badgeIndex, bool isCompleted)
    {
        // The two flags reach the screen at the next UpdateDisplay, which OnSelected and
        // SetLockedState call.
        badgePool ??= CreatePool(badgeComposition);
        (DisplayPercent, DisplayBadge) = (true, percent > 0);
        songPercentText.Text = ViewGameResults.ToVisualPercentString(percent);

        // The old badge goes back before the early return, so a row filled with an unfinished song
        // does not keep the badge of its last one.
        ReturnBadge();
        if (!isCompleted || !DisplayBadge)
            return;

        // The new badge takes on the row's present state at once, since the row may already be in
        // view and no scroll event need follow.
        activeBadge = badgePool.GetOrCreateItem(badgeIndex);
        activeBadge.Node.SetParent(songRatingHolder.Node);
        UpdateBadgeAndParticles();
    }

    public void SetLockedState(bool canPlayLevel, LevelDefinition.LockReason lockReason)
    {
        if (lockIcon.IsAlive())
            lockIcon.Enabled = !canPlayLevel;
        if (canPlayLevel)
            changeTextOnSelect = false;
        else
        {
            var hint = Strings.Get(LevelDefinition.GetStringId(lockReason));
            // The hint is swapped in on selection only if it differs from the stored one or
            // swapping was already on.
            changeTextOnSelect |= hint != textOnSelect;
            textOnSelect = hint;
        }
        UpdateDisplay();
    }

    public void SetIsInScrollView(bool value)
    {
        isInScrollView = value;
        UpdateBadgeAndParticles();
    }

    public void ShowNewIcon(bool show) => newIcon.Enabled = show;

    public void UpdateBadgeAndParticles()
    {
        if (activeBadge.IsAlive())
            activeBadge.Node.IsActive = isInScrollView;
        // The emitters are searched for only when the state changes, not on every call.
        if (isInScrollView != isShowingParticles)
            ActivateParticles(isInScrollView);
    }

    public void ActivateParticles(bool active)
    {
        // Without a badge the flag is left alone. A row that scrolls into view first keeps it
        // false, so SetSongPercent starts the particles once the badge arrives.
        if (!activeBadge.IsAlive())
            return;

        isShowingParticles = active;
        foreach (var effect in activeBadge.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            effect.Node.IsActive = active;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        songRatingHolder = GetElement<UIElement>("*/SongRatingHolder");
        songPercentText = GetElement<Label>("*/SongPercent");
        newIcon = GetElement<Visual>("*/NewIcon");
        // The mark stays off until ShowNewIcon asks for it.
        if (newIcon.IsAlive())
            newIcon.Enabled = false;
        Button = GetElement<Button>();
        text = Node.GetInChildren<Label>(includeInactive: true)!;
    }

    /// <summary>
    /// The row gets a badge again only through another SetSongPercent; enabling it is not enough.
    /// </summary>
    protected override void OnDisabled() => ReturnBadge();

    static SceneNodePool<UIElement> CreatePool(BadgeComposition badges)
    {
        var pool = new SceneNodePool<UIElement> { variants = badges.GetVariantsForPool() };
        pool.Setup(DelayedAction.CreateGhost("Song badges"));
        pool.WarmupAll(WarmBadgesPerGrade);
        return pool;
    }

    // The badge must leave the row, or it would be destroyed along with it while the pool still offers it.
    void ReturnBadge()
    {
        // A live badge implies that the pool was made, but its container may be gone; the badge is
        // then only let go.
        if (activeBadge.IsAlive() && badgePool!.container.IsAlive())
        {
            badgePool.ReturnToPool(activeBadge);
            activeBadge.Node.SetParent(badgePool.container);
        }

        // Cleared in either case, so that a badge handed back is not touched by this row again or
        // returned twice.
        activeBadge = null;
    }
}
