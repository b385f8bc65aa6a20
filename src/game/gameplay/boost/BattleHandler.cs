namespace Velquarin.Quovia;

/// <summary>
/// The boost meter, and the star sets that fill it. From half full the player can fire it, and it burns until it is empty.
/// </summary>
public sealed partial class BattleHandler : SceneComponent, INotifyDataChange, IDisposable
{
    public enum AfflictionType { DoublePoints, InversedSteering, Shield, DistortedGlass, AutoPilot, DrumMachine, NumAttacks }

    public const float BOOST_ACTIVATION_THRESHOLD = 0.5f;

    const float BoostPerSet = 0.25f;
    const float DrainPerSecond = 0.05f;

    // Whether each affliction helps whoever has it.
    static readonly bool[] afflictionDefinitions = [true, false, true, false, true, true];

    readonly HashSet<int> failedPickupSets = [];
    readonly Dictionary<int, List<Action>> pickupFailDelegates = [];
    Player player = null!;
    PlayerHUD? playerHUD;

    public event DataChangeEventHandler DataChanged = delegate { };

    /// <summary>With the old value and the new.</summary>
    public event Action<float, float> BoostValueChanged = delegate { };

    public event Action<bool> BoostStateChanged = delegate { };

    /// <summary>From 0 to 1.</summary>
    public float Boost { get; private set; }

    public bool IsBoostActive { get; private set; }
    public bool IsBoostAvailable => Boost >= BOOST_ACTIVATION_THRESHOLD;
    public bool IsSetup { get; private set; }

    /// <summary>What the player holds to use against others; empty when they ride alone.</summary>
    public List<AfflictionType> inventory { get; } = [];

    /// <summary>The rivals' ships as this player sees them; empty when they ride alone.</summary>
    public List<MultiplayerShip> allOtherShips { get; } = [];

    public static bool IsAttackPositive(AfflictionType affliction) => afflictionDefinitions[(int)affliction];

    public void Setup(Player player)
    {
        (this.player, playerHUD) = (player, player.playerHUD);
        Reset();
        // Last among the listeners: those before it are told of a change while the meter still shows the old state.
        BoostStateChanged += TakeBoostState;
        IsSetup = true;
    }

    public void Reset()
    {
        (IsBoostActive, Boost) = (false, 0);
        inventory.Clear();
        failedPickupSets.Clear();
        pickupFailDelegates.Clear();
        foreach (var rival in allOtherShips)
        {
            if (rival.IsAlive())
                rival.Reset();
        }
        if (playerHUD.IsAlive())
            playerHUD.ResetHud();
    }

    public void Dispose()
    {
        Reset();
        foreach (var rival in allOtherShips.Where(rival => rival.IsAlive()))
            rival.Node.Destroy();
        BoostStateChanged -= TakeBoostState;
    }

    public bool HasFailedPickupSet(int setId) => failedPickupSets.Contains(setId);

    public bool CanPickUpSet(StarPickupData starData) => starData.IsActivePowerup() && !HasFailedPickupSet(starData.SetID);

    public void SubscribeToStarSetFailEvent(int setId, Action? callback)
    {
        if (callback is not null && setId != 0 && IsSetup)
        {
            if (!pickupFailDelegates.TryGetValue(setId, out var callbacks))
                pickupFailDelegates[setId] = callbacks = [];
            callbacks.Add(callback);
        }
    }

    public void FailStarPickup(int setId)
    {
        if (!IsSetup)
            return;

        failedPickupSets.Add(setId);
        if (!pickupFailDelegates.TryGetValue(setId, out var callbacks))
            return;

        for (int i = 0; i < callbacks.Count; i++)
            callbacks[i]();
        pickupFailDelegates.Remove(setId);
    }

    public void SucceedStarPickupStreak(int setId)
    {
        if (IsSetup && !HasFailedPickupSet(setId))
            SetBoost(float.Min(1, Boost + BoostPerSet));
    }

    public void ForceStopBoost()
    {
        if (IsBoostActive)
        {
            IsBoostActive = false;
            BoostStateChanged(false);
        }
    }

    protected override void OnFrame()
    {
        if (player.gameSession.isPauseState)
            return;

        if (IsBoostActive)
        {
            float old = Boost;
            Boost -= FrameClock.Delta * DrainPerSecond;
            BoostValueChanged(old, Boost);
            if (Boost <= 0)
            {
                BoostStateChanged(false);
                Boost = 0;
            }
        }
        else if (IsBoostAvailable && UserInputContainer.userInput.Gameplay.Boost.triggered)
        {
            BoostStateChanged(true);
        }
    }

    void SetBoost(float value)
    {
        float old = Boost;
        Boost = value;
        if (Boost != old)
            BoostValueChanged(old, Boost);
    }

    void TakeBoostState(bool on) => IsBoostActive = on;
}
