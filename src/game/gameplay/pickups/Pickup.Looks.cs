namespace Velquarin.Quovia;

public sealed partial class Pickup
{
    public Color color, failedColor, effectColor, knobColor;
    public AbstractPickupStates? stateHandler;

    /// <summary>A hold's effects for the two lower and the two upper player levels, when it has them and no look.</summary>
    public bool hasStrumHoldLevelEffects;
    public LevelEffectHolder strumHoldLevelEffectBase = null!, strumHoldLevelEffectTwoPlus = null!;

    bool hasStateHandler;

    // What hibernation switches: everything that draws or animates.
    [NotCopied] SceneComponent[] wakefulParts = [];
    int? activeLevel;

    public PickupMeshGenerator? meshGenerator => Get<PickupMeshGenerator>();

    public bool isLevelUp { get; private set; }

    public bool isHibernated { get; private set; }

    /// <summary>Whether the button of this pickup's colour is held; never for a strum, which has no colour.</summary>
    public bool IsButtonHeld => IsPickup(entityType)
        && player.steering.mappedPickupTiming is { isHoldingButton: true } timing
        && timing.tapColor == ConvertToColorIndex(entityType);

    public void Activate()
    {
        if (hasStateHandler)
            stateHandler!.SetState(AbstractPickupStates.State.Activate);
    }

    public void PickupFailed()
    {
        if (hasStateHandler)
            stateHandler!.SetState(AbstractPickupStates.State.Failed);
    }

    public void SetIsLevelUp(bool b)
    {
        isLevelUp = b;
        if (hasStateHandler)
            stateHandler!.SetIsLevelUpShowing(b);
    }

    public void ShowStarPickup(bool b)
    {
        if (hasStateHandler && stateHandler is PickupStatesPickup look)
            look.SetStarPickupMode(GetStarPickupMode(b));
    }

    public PickupStatesPickup.StarPickupMode GetStarPickupMode(bool b) =>
        !b ? PickupStatesPickup.StarPickupMode.Normal
        : StarPickupData.IsLastInSet ? PickupStatesPickup.StarPickupMode.StarFinalPickup
        : PickupStatesPickup.StarPickupMode.StarPickup;

    /// <summary>A set can fail after this object has gone back to the pool, and has come out again for another note.</summary>
    public void OnStarPickupFailed() => ShowStarPickup(player.battleHandler.CanPickUpSet(StarPickupData));

    public void UpdateLevel(int level)
    {
        if (level == activeLevel)
            return;

        activeLevel = level;
        if (hasStateHandler)
        {
            stateHandler!.SetLevel(level, force: false);
        }
        else if (hasStrumHoldLevelEffects)
        {
            strumHoldLevelEffectBase.SetActive(level <= 1);
            strumHoldLevelEffectTwoPlus.SetActive(level > 1);
        }
    }

    /// <summary>Puts the pickup out of sight without switching its node off.</summary>
    public void Hibernate() => SetHibernated(true);

    public void AwakeFromHibernation()
    {
        SetHibernated(false);
        if (hasStateHandler)
            stateHandler!.Setup();
    }

    void FindLooks()
    {
        wakefulParts =
            [.. Node.GetAllInChildren<SceneComponent>(includeInactive: true).Where(part => part is Drawable or AnimationMachine)];
        (hasKeyText, hasIcon, hasIconBackground, hasHoldSprite, hasStateHandler) =
            (KeyText.IsAlive(), Icon.IsAlive(), IconBackground.IsAlive(), HoldSprite.IsAlive(), stateHandler.IsAlive());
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
        if (!hasStateHandler)
            return;

        stateHandler!.Setup();
        if (IsTurnType(entityType) && pos.modeType is ModeType.List or ModeType.Bounce && stateHandler is PickupStatesTurn turn)
            turn.SetTurnMode(pos.modeType == ModeType.Bounce ? PickupStatesTurn.TurnMode.Bounce : PickupStatesTurn.TurnMode.Viduvurur);
    }
}
