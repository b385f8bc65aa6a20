/*
 * Holds a meter value and a level index, and tells listeners when they change. AddPump raises the
 * meter with each hit up to the current level's increase limit; only a later call, made with the
 * meter already full and a level-up pickup, moves on to the next level. FailedPump drops the meter
 * to the decrease limit and, unless DisableLevelDown is set, takes a level away. Each level change
 * ends in SetLevel, which stores the index before it raises the event.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The player level meter. Hits fill it, a level-up pickup turns a full meter into the next level, and a miss empties it and
/// costs a level.
/// </summary>
public sealed class PlayerLevelPump
{
    public delegate void LevelChanged(int tierIndex, PlayerLevelDefinition tierData, bool hasIncremented);

    const float PerfectPump = 3, ImperfectPump = 1;

    readonly PlayerLevelDefinition[] levels =
    [
        new(1, GroundBoost: 0.1f, GroundFOV: 0, BoostFOV: 20, BaseShake: 0, PumpIncreaseLimit: 5, PumpDecreaseLimit: -1),
        new(2, GroundBoost: 0.2f, GroundFOV: 10, BoostFOV: 20, BaseShake: 0, PumpIncreaseLimit: 5, PumpDecreaseLimit: -1),
        new(3, GroundBoost: 0.3f, GroundFOV: 15, BoostFOV: 20, BaseShake: 0.01f, PumpIncreaseLimit: 5, PumpDecreaseLimit: -1),
        new(4, GroundBoost: 0.4f, GroundFOV: 30, BoostFOV: 20, BaseShake: 0.02f, PumpIncreaseLimit: 30, PumpDecreaseLimit: -1),
    ];

    public Action? OnPumpAdd;
    public Action? OnPumpFail;
    public Action? OnPumpMeterNotMaxedAnymore;

    float pumpValue;

    public event LevelChanged? OnPumpLevelChange;

    public event Action? OnPumpMeterMaxed;

    public int CurrentLevel { get; private set; }

    /// <summary>A miss costs no level while the boost burns.</summary>
    public bool DisableLevelDown { get; set; }

    public PlayerLevelDefinition CurrentLevelDefinition => levels[CurrentLevel];

    public int LevelCount => levels.Length;

    int TopLevel => levels.Length - 1;

    bool IsFull => pumpValue >= CurrentLevelDefinition.PumpIncreaseLimit;

    /// <returns>Whether a level-up pickup was spent with no higher level to reach.</returns>
    public bool AddPump(bool isPerfect, bool isLevelUpPickup)
    {
        var isSpentAtTop = false;
        if (!IsFull)
        {
            var gain = isPerfect ? PerfectPump : ImperfectPump;
            // The cap drops any surplus: from 0 with a limit of 5, two perfect hits give 3 and
            // then 5, not 6.
            pumpValue = float.Min(pumpValue + gain, CurrentLevelDefinition.PumpIncreaseLimit);
            // Raised once per filling, because a full meter no longer enters this branch.
            if (IsFull)
                OnPumpMeterMaxed?.Invoke();
        }
        else if (isLevelUpPickup)
        {
            // The pickup empties the meter at the top level too, where RaiseTo then finds no
            // change and raises no level event.
            pumpValue = 0;
            isSpentAtTop = CurrentLevel == TopLevel;
            RaiseTo(int.Min(CurrentLevel + 1, TopLevel));
        }

        OnPumpAdd?.Invoke();
        return isSpentAtTop;
    }

    public void FailedPump()
    {
        // Must be read before the meter is overwritten below.
        if (IsFull)
            OnPumpMeterNotMaxedAnymore?.Invoke();

        // This value lasts only at level 0 or while DisableLevelDown is set; otherwise LevelDown
        // puts the meter at 0 straight after.
        pumpValue = CurrentLevelDefinition.PumpDecreaseLimit;
        OnPumpFail?.Invoke();
        if (!DisableLevelDown)
            LevelDown();
    }

    public void LevelDown()
    {
        if (CurrentLevel == 0)
            return;

        pumpValue = 0;
        SetLevel(CurrentLevel - 1, hasIncremented: false);
    }

    public void Reset()
    {
        pumpValue = 0;
        DisableLevelDown = false;
        // Raises the level event even at level 0, so listeners return to the first level's values.
        SetLevel(0, hasIncremented: false);
    }

    /// <summary>How full the meter is, 0 to 1.</summary>
    public float GetProgress()
    {
        var (empty, full) = (CurrentLevelDefinition.PumpDecreaseLimit, CurrentLevelDefinition.PumpIncreaseLimit);
        // An empty meter at 0 does not read as 0: with limits of -1 and 5 it gives 1/6, and only a
        // miss brings it to 0.
        return float.Clamp((pumpValue - empty) / (full - empty), 0, 1);
    }

    /// <summary>Goes to the third level, counting from one.</summary>
    public void LevelUpToLevel3() => RaiseTo(2);

    public void LevelUpToMax() => RaiseTo(TopLevel);

    public void LevelDownCheats() => LevelDown();

    void RaiseTo(int level)
    {
        if (level != CurrentLevel)
            SetLevel(level, hasIncremented: true);
    }

    void SetLevel(int level, bool hasIncremented)
    {
        CurrentLevel = level;
        OnPumpLevelChange?.Invoke(level, levels[level], hasIncremented);
    }
}
