namespace Velquarin.Quovia;

public sealed partial class Pickup
{
    public Color color, failedColor, effectColor, knobColor;
    //~ public AbstractPickupStates? stateHandler;
    //~ public bool hasStrumHoldLevelEffects;
    //~ public LevelEffectHolder? strumHoldLevelEffectBase, strumHoldLevelEffectTwoPlus;

    // What hibernation switches: everything that draws or animates.
    [NotCopied] SceneComponent[] wakefulParts = [];
    int? activeLevel;

    public bool isLevelUp { get; private set; }

    public bool isHibernated { get; private set; }

    //~ public PickupMeshGenerator? meshGenerator { get; private set; }

    public void Activate()
    {
        //~ stateHandler?.SetState(Activate);
    }

    public void PickupFailed()
    {
        //~ stateHandler?.SetState(Failed);
    }

    public void SetIsLevelUp(bool b)
    {
        isLevelUp = b;
        //~ stateHandler?.ShowLevelUp(b);
    }

    public void ShowStarPickup(bool b)
    {
        //~ if (stateHandler is PickupStatesPickup look) { look.starPickupMode = GetStarPickupMode(b); look.ApplyCurrentState(); }
    }

    //~ public PickupStatesPickup.StarPickupMode GetStarPickupMode(bool b) => !b ? Normal : StarPickupData.IsLastInSet ? StarFinalPickup : StarPickup;

    /// <summary>A set can fail after this object has gone back to the pool, and has come out again for another note.</summary>
    public void OnStarPickupFailed() => ShowStarPickup(player.battleHandler.CanPickUpSet(StarPickupData));

    public void UpdateLevel(int level)
    {
        if (level == activeLevel)
            return;

        activeLevel = level;
        //~ if (stateHandler is not null) stateHandler.SetLevel(level, false);
        //~ else if (hasStrumHoldLevelEffects) { two-plus effect on and base off when level > 1, else the reverse }
    }

    /// <summary>Puts the pickup out of sight without switching its node off.</summary>
    public void Hibernate() => SetHibernated(true);

    public void AwakeFromHibernation() => SetHibernated(false);

    void FindLooks()
    {
        wakefulParts = [.. Node.GetAllInChildren<SceneComponent>(includeInactive: true).Where(part => part is Drawable or AnimationMachine)];
        //~ meshGenerator = Get<PickupMeshGenerator>();
    }

    void SetHibernated(bool sleeps)
    {
        isHibernated = sleeps;
        foreach (var part in wakefulParts)
            part.Enabled = !sleeps;
    }

    void ShowSpawned()
    {
        if (isHibernated)
            AwakeFromHibernation();
        activeLevel = null;
        //~ stateHandler?.Setup();
        //~ if (stateHandler is PickupStatesTurn turn && pos.modeType != ModeType.Freefly) { TurnMode by pos.modeType; Ghost; apply the state again }
    }
}
