/*
 * Links the player's level meter and boost to what reacts to them: the ship, steering, camera,
 * scenery, sounds and HUD. SubscribeToMeter adds the meter's handlers during Setup, and Setup
 * itself adds the two for the boost. OnDestroyed takes them off again and then lets go of the
 * references to the run's parts. A handler that is added in one place therefore has to be removed
 * in the other.
 */
namespace Velquarin.Quovia;

public sealed partial class Player
{
    /// <summary>The sounds of a gain and of a loss on the level meter.</summary>
    public AudioItem? PumpAddSFX, PumpFailSFX;

    /// <summary>
    /// Filled by Setup from the level's scene, inactive nodes included, and told of each change of
    /// level.
    /// </summary>
    List<ActiveOnPlayerLevels> activeOnPlayerLevels = [];

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    PlayerLevelPump Meter => playerScore.ScoreTier;

    // The level meter outlives this object, which a replay replaces; and whoever still holds this object should not keep
    // the level's scene alive through it.
    protected override void OnDestroyed()
    {
        // Without playerSetting there is no meter to reach, and Setup has not stored the parts
        // whose handlers would be taken off.
        if (playerSetting is null)
            return;

        Meter.OnPumpLevelChange -= shipMount.OnStreakTierChange;
        Meter.OnPumpLevelChange -= steering.OnTierChange;
        Meter.OnPumpLevelChange -= gameCamera.OnStreakTierChange;
        Meter.OnPumpLevelChange -= OnPlayerLevelChange;
        Meter.OnPumpMeterMaxed -= gameCamera.OnLevelUpAnticipation;
        Meter.OnPumpMeterMaxed -= OnLevelUpAnticipation;
        Meter.OnPumpMeterNotMaxedAnymore -= gameCamera.OnLevelUpAnticipationEnded;
        // In the first boot these two were not added; removing a handler that is not there does
        // nothing.
        Meter.OnPumpAdd -= OnPumpAdd;
        Meter.OnPumpFail -= OnPumpFail;
        battleHandler.BoostStateChanged -= OnBoostStateChanged;
        battleHandler.BoostValueChanged -= OnBoostValueChanged;
        battleHandler.Dispose();
        // Drops whatever other listeners this event still has, beyond the camera's handler removed
        // above.
        Meter.OnPumpMeterNotMaxedAnymore = null;
        if (playerHUD.IsAlive())
            playerHUD.TearDown();
        modeSelector.Cleanup();
        // Has to come last: Meter is reached through playerSetting, and the steps above still use
        // the ship, steering, camera and battle handler.
        DropReferences();
    }

    void DropReferences()
    {
        (playerSetting, gameSession, levelSceneRoot, musicHandler, audioModule, modeFactory) = (null!, null!, null!, null!, null!, null!);
        (scoreDefinition, pickupPool, walker, steering, timedModes, modeSelector) = (null!, null!, null!, null!, null!, null!);
        (placePickups, pickupProbe, battleHandler, autoPilot) = (null!, null!, null!, null!);
        (canvas, playerHUD, HUDParent, viewGameInfo, handControlL, handControlR) = (null, null, null, null!, null, null);
        (dolphins, gameCamera, shipMount, timingIndicator, pickupEffects) = (null!, null!, null!, null!, null!);
        (gameplayEffectsTrigger, splineGeometry, splineGuideLineManager, ZiredorBounceTrailRenderers) = (null!, null!, null, null!);
        (PumpAddSFX, PumpFailSFX) = (null, null);
        activeOnPlayerLevels.Clear();
        rotationMaterials.Clear();
        sharedMaterials.Clear();
    }

    /// <summary>
    /// The ship, steering and camera must exist by now, because each handler is bound to the object
    /// held at this moment.
    /// </summary>
    void SubscribeToMeter()
    {
        Meter.OnPumpLevelChange += shipMount.OnStreakTierChange;
        Meter.OnPumpLevelChange += steering.OnTierChange;
        Meter.OnPumpLevelChange += gameCamera.OnStreakTierChange;
        Meter.OnPumpLevelChange += OnPlayerLevelChange;
        Meter.OnPumpMeterMaxed += gameCamera.OnLevelUpAnticipation;
        Meter.OnPumpMeterMaxed += OnLevelUpAnticipation;
        Meter.OnPumpMeterNotMaxedAnymore += gameCamera.OnLevelUpAnticipationEnded;

        // The first ride keeps the meter quiet.
        if (gameSession.isInFirstBoot)
            return;

        Meter.OnPumpAdd += OnPumpAdd;
        Meter.OnPumpFail += OnPumpFail;
    }

    void OnPumpAdd() => PlayMeterSound(PumpAddSFX);

    void OnPumpFail() => PlayMeterSound(PumpFailSFX);

    static void PlayMeterSound(AudioItem? sound)
    {
        if (sound.IsAlive())
            Sounds.Play(sound.nameHash);
    }

    void OnPlayerLevelChange(int tierIndex, PlayerLevelDefinition tierData, bool hasIncremented)
    {
        foreach (var scenery in activeOnPlayerLevels)
            scenery.SetLevel(tierIndex);
    }

    void OnLevelUpAnticipation()
    {
        // At the top level there is nothing to rise to. With four levels, counted from 0, a full
        // meter asks for a level-up pickup at levels 0 to 2 but not at 3.
        if (!gameSession.isInFirstBoot && Meter.CurrentLevel < Meter.LevelCount - 1)
            placePickups.MakeLevelUpPickup(Meter.CurrentLevel);
    }

    /// <summary>
    /// The score learns of the boost first, so that the chain shown on the HUD at the end is worked
    /// out with the new state.
    /// </summary>
    void OnBoostStateChanged(bool on)
    {
        playerScore.boostIsActive = on;
        AchievementTracker.EvaluateBoost(playerSetting, on);
        if (on)
        {
            steering.boost.ActivateBoost(steering);
        }
        else
        {
            steering.boost.DeactivateBoost(this, playEffects: true);

            // A boost that was cut short may leave enough to be lit again.
            OnBoostValueChanged(0, battleHandler.Boost);
        }
        playerScore.UpdateHUD(HUDComponentFlag.Chain);
    }

    void OnBoostValueChanged(float oldValue, float newValue)
    {
        // Ready means that there is enough to light a boost and none is burning. This sound takes
        // the place of the one for a gain, and a loss that does not leave the boost ready is
        // silent.
        bool isReady = battleHandler.IsAlive() && battleHandler.IsBoostAvailable && !battleHandler.IsBoostActive;
        if (isReady)
            steering.boost.PlaySfx_BoostReady();
        else if (newValue > oldValue)
            Sounds.PlaySingleInstance(AudioShortcut.SFX_PICKUP_LAST_STAR, interrupt: false);

        // The ship is told of every change, ready or not, while the HUD hears of it just when a
        // boost can be lit.
        shipMount.BoostValueChanged(newValue, battleHandler.IsBoostAvailable);
        if (isReady && playerHUD.IsAlive())
            playerHUD.DisplayBoostReady(pickupTime, this);
    }
}
