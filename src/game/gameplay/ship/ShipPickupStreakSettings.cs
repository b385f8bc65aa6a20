/*
 * Switches sets of scene nodes on and off to show the player's level, the boost fill and the
 * flight tier. Each change first puts out sets that may be left over from the last state, then
 * lights what the new state calls for. Level and boost are also kept in properties, so that
 * another form of the ship can copy them. A flight tier lights only while IsInFreeFly(true) holds;
 * outside flight SetFreeflyTier just remembers it.
 */
namespace Velquarin.Quovia;

/// <summary>The decorations that show the player's level, the rings caught in a row and the boost meter's fill.</summary>
public sealed class ShipPickupStreakSettings : PVSceneComponent
{
    /// <summary>
    /// NoTier equals no loop index and falls to the empty default of the tier lookups, so passing
    /// it puts out all four tiers and lights none.
    /// </summary>
    const int Tiers = 4, NoTier = -1;
    const float TrailFadeSeconds = 0.5f;

    public SceneNode[] PickupStreakTier1 = [], PickupStreakTier2 = [], PickupStreakTier3 = [], PickupStreakTier4 = [];
    public SceneNode[] FreeFlyTier1 = [], FreeFlyTier2 = [], FreeFlyTier3 = [], FreeFlyTier4 = [];
    public SceneNode[] BoostLevel1 = [], BoostLevel2 = [], BoostLevel3 = [];

    /// <summary>They show while the ship steers in flight.</summary>
    public SceneNode[] FreeflyTrails = [];

    public SceneNode? LevelUp { get; private set; }
    public SceneNode? LevelUpAnticipation { get; private set; }

    TrailRendererValueChanger[] freeFlySteeringTrails = [];
    bool isFreefly;
    int freeflyTier;

    public int CurrentPlayerLevel { get; private set; }
    public float CurrentBoostLevel { get; private set; }
    public bool CurrentBoostReady { get; private set; }
    public bool isShowingFreeflyTrails { get; private set; }

    /// <summary>
    /// Setting it runs the level through SetCurrentPlayerLevel again, so a level recorded while
    /// hidden appears at once, without the level-up effect.
    /// </summary>
    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            SetCurrentPlayerLevel(CurrentPlayerLevel, hasIncremented: false);
        }
    }

    public void SetCurrentPlayerLevel(int tier, bool hasIncremented)
    {
        HidePlayerLevelObjects();
        if (IsVisible)
            SetActiveOnSceneNodes(PickupStreakTier(tier), true);
        CurrentPlayerLevel = tier;
        if (hasIncremented)
            OnLevelUp();
    }

    public void HidePlayerLevelObjects()
    {
        for (int tier = 0; tier < Tiers; tier++)
            SetActiveOnSceneNodes(PickupStreakTier(tier), false);
    }

    public void BoostValueChanged(float newValue, bool boostReady)
    {
        (CurrentBoostLevel, CurrentBoostReady) = (newValue, boostReady);
        // The old value is not compared with the new one, so a meter that drops from 0.3 to 0
        // would leave BoostLevel1 lit without this.
        SetActiveOnSceneNodes(BoostLevel1, false);
        SetActiveOnSceneNodes(BoostLevel2, false);
        SetActiveOnSceneNodes(BoostLevel3, false);
        int quarters = (int)(newValue * 4);
        if (quarters == 1)
            SetActiveOnSceneNodes(BoostLevel1, true);
        if (quarters == 2)
            SetActiveOnSceneNodes(BoostLevel2, true);
        if (quarters >= 2)
            SetActiveOnSceneNodes(BoostLevel3, true);
    }

    public void IsInFreeFly(bool isFreefly)
    {
        this.isFreefly = isFreefly;
        // Leaving stores NoTier over the remembered tier, so the next entry lights nothing until
        // SetFreeflyTier is given a tier from 0 to 3.
        SetFreeflyTier(isFreefly ? freeflyTier : NoTier);
    }

    /// <summary>The tier that is already showing is left alone, so that its trails do not restart.</summary>
    public void SetFreeflyTier(int tier)
    {
        freeflyTier = tier;
        for (int other = 0; other < Tiers; other++)
            if (other != tier)
                SetActiveOnSceneNodesOrFadeInOut(FreeFlyTier(other), false);
        if (isFreefly)
            SetActiveOnSceneNodesOrFadeInOut(FreeFlyTier(tier), true);
    }

    public void RemoveFreeFlyTrails()
    {
        // Switches the nodes off at once, with no fade, and leaves the stored tier as it was.
        for (int tier = 0; tier < Tiers; tier++)
            SetActiveOnSceneNodes(FreeFlyTier(tier), false);
    }

    public void ShowFreeflyTrails(bool show)
    {
        isShowingFreeflyTrails = show;
        foreach (var trail in freeFlySteeringTrails)
            trail.Show(show, TrailFadeSeconds);
    }

    public void OnLevelUp()
    {
        // Ending the anticipation here keeps it from running on under the level-up effect, even if
        // the caller has not ended it.
        OnLevelUpAnticipationEnded();
        if (LevelUp.IsAlive())
            LevelUp.IsActive = true;
    }

    public void OnLevelUpAnticipation()
    {
        if (LevelUpAnticipation.IsAlive())
            LevelUpAnticipation.IsActive = true;
    }

    public void OnLevelUpAnticipationEnded()
    {
        if (LevelUpAnticipation.IsAlive())
            LevelUpAnticipation.IsActive = false;
    }

    // Either effect may be left out of a set of decorations.
    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (LevelUp, LevelUpAnticipation) =
            (FindTransformWithoutResultHandling("*/LevelUp"), FindTransformWithoutResultHandling("*/LevelUpAnticipation"));

    // Not in the first frame: a form that appears in mid-run has been handed the other's decorations by then.
    protected override void OnAwake()
    {
        // The setter also lights the pickup tier for the current level, which is 0 unless one was
        // set earlier.
        IsVisible = true;
        BoostValueChanged(0, boostReady: false);
        // Nodes without a TrailDrawable get no changer. Until this list is filled,
        // ShowFreeflyTrails records its flag but reaches no trail.
        freeFlySteeringTrails = [.. FreeflyTrails.Where(node => node.IsAlive() && node.Get<TrailDrawable>().IsAlive())
            .Select(node => node.GetOrAddComponent<TrailRendererValueChanger>())];
        // ShowFreeflyTrails works through the changers and does not set IsActive, so the nodes are
        // switched on once here.
        SetActiveOnSceneNodes(FreeflyTrails, true);
        RemoveFreeFlyTrails();
    }

    static void SetActiveOnSceneNodes(SceneNode[] list, bool active)
    {
        foreach (var node in list)
        {
            if (node.IsAlive())
                node.IsActive = active;
        }
    }

    static void SetActiveOnSceneNodesOrFadeInOut(SceneNode[] list, bool active)
    {
        foreach (var node in list)
        {
            if (!node.IsAlive())
                continue;

            // A node with LineTrails is handed to Fade in both directions and its IsActive is not
            // set here; other nodes switch at once.
            if (node.Get<LineTrails>() is var trail && trail.IsAlive())
                trail.Fade(active);
            else
                node.IsActive = active;
        }
    }

    /// <summary>
    /// A tier outside 0 to 3 gives an empty list, so callers need no range check.
    /// </summary>
    SceneNode[] PickupStreakTier(int tier) =>
        tier switch { 0 => PickupStreakTier1, 1 => PickupStreakTier2, 2 => PickupStreakTier3, 3 => PickupStreakTier4, _ => [] };

    SceneNode[] FreeFlyTier(int tier) =>
        tier switch { 0 => FreeFlyTier1, 1 => FreeFlyTier2, 2 => FreeFlyTier3, 3 => FreeFlyTier4, _ => [] };
}
