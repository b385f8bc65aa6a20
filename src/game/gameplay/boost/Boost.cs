/*
 * Starts and stops what accompanies a boost: sounds, vibration, visual effects, the HUD hint and
 * the hold on level-downs. ActivateBoost and DeactivateBoost bracket one boost, and Reset uses the
 * quiet form of the stop. The meter itself lives in BattleHandler; here only the boosting flag and
 * the start time are kept.
 */
namespace Velquarin.Quovia;

/// <summary>How a boost sounds and feels.</summary>
public sealed class Boost : SceneComponent
{
    const double LongAgo = -10;
    const float RumbleStrength = 0.3f, RumbleSeconds = 10;
    const float SnapshotFade = 0.5f, SnapshotReset = 0.1f;

    public MixerSnapshot? defaultSnapshot, boostingSnapshot;

    /// <summary>In song time.</summary>
    public double boostStartedAtTime { get; private set; } = LongAgo;

    public bool isBoosting { get; private set; }

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    public void ActivateBoost(Steering steering)
    {
        var player = steering.player;
        Sounds.Play(AudioShortcut.SFX_BOOST_ACTIVATE);
        Sounds.Play(AudioShortcut.SFX_BOOST_LOOP);
        Sounds.PlaySingleInstance(AudioShortcut.SFX_VO_JOYS, interrupt: false);
        (isBoosting, boostStartedAtTime) = (true, player.pickupTime);
        player.gameplayEffectsTrigger.PlayBoost();
        player.playerStatistics.IncreaseBoostCounter();
        // Stays set until DeactivateBoost clears it, so every activation needs a matching stop.
        player.playerScore.ScoreTier.DisableLevelDown = true;
        if (player.playerHUD.IsAlive())
            player.playerHUD.HideBoostReady();
        if (Player.Options.GetVibrationsEnabled())
            HapticsSender.SetVibration(RumbleStrength, RumbleSeconds);
    }

    public void DeactivateBoost(Player player, bool playEffects)
    {
        Sounds.Stop(AudioShortcut.SFX_BOOST_LOOP);
        isBoosting = player.playerScore.ScoreTier.DisableLevelDown = false;
        player.gameplayEffectsTrigger.StopBoost(playEffects);
        // A quiet stop still ends the loop, the hold on level-downs and the vibration; it skips
        // the closing sound and the mixer transition.
        if (playEffects)
        {
            Sounds.Play(AudioShortcut.SFX_BOOST_DEACTIVATE);
            if (defaultSnapshot.IsAlive())
                defaultSnapshot.TransitionTo(SnapshotFade);
        }
        // The rumble was requested for 10 seconds, so a boost that ends sooner has to cut it off.
        HapticsSender.StopVibrations();
    }

    public void Reset(Player player)
    {
        DeactivateBoost(player, playEffects: false);
        boostStartedAtTime = LongAgo;
        // The quiet stop above left the mixer alone, so it is returned here, over 0.1 seconds
        // instead of 0.5.
        if (defaultSnapshot.IsAlive())
            defaultSnapshot.TransitionTo(SnapshotReset);
    }

    public void PlayStrumComplete(IAudioProvider audioProvider) => audioProvider.Play(AudioShortcut.SFX_STRUM_HOLD_END);

    public void PlaySfx_BoostReady() => Sounds.PlaySingleInstance(AudioShortcut.SFX_BOOST_READY, interrupt: false);
}
