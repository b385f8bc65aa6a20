namespace Velquarin.Quovia;

public sealed partial class Steering
{
    const int RewardsPerBeat = 8;

    Pickup? currentStrumHoldPickup;

    // The piece that rides along with the ship while it holds.
    Pickup? strumHoldFiller;

    int lastMod, strumRewardedPoints;

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    /// <summary>The song time whose place on the track the ship is drawn at.</summary>
    double ShownTime => SongTime - Player.Options.VideoLatency;

    void StartStrumHold(Pickup pickup)
    {
        if (currentStrumHoldPickup is var previous && previous.IsAlive())
            ReleaseStrum(previous, releasedBeforeStrumEnded: false);

        Sounds.Play(AudioShortcut.SFX_STRUM_HOLD_START);
        Sounds.Play(AudioShortcut.SFX_STRUM_HOLD_LOOP);
        currentStrumHoldPickup = pickup;
        strumHoldFiller = player.placePickups.Spawn(pickup.pos with
        {
            type = EntityType.PickupStrumHoldFiller,
            time = ShownTime,
            length = 0,
            removalOffset = pickup.pos.removalOffset - pickup.pos.length,
        });
        player.gameplayEffectsTrigger.HoldStrum(true);
    }

    void UpdateStrumHold()
    {
        if (currentStrumHoldPickup is not { } hold || !hold.IsAlive())
            return;

        bool isHeld = IsStrumHeld || autoPilot.isEnabled;
        if (isHeld)
            HoldStrum(hold);
        if (!isHeld || (float)SongTime > hold.Time + hold.pos.length)
            ReleaseStrum(hold, releasedBeforeStrumEnded: !isHeld);
    }

    void HoldStrum(Pickup hold)
    {
        var track = player.placePickups;
        if (strumHoldFiller.IsAlive())
        {
            strumHoldFiller.pos.SetTime(ShownTime);
            strumHoldFiller.UpdatePosition(player, track.VerticalOffset, SongTime, track.Speed, GetCurrentLane(modeType));
        }

        int reached = (int)((player.PlaybackTimeWithInputLatency - hold.Time) / player.SecondsPerBeat * RewardsPerBeat);
        if (reached <= lastMod)
            return;

        int points = (int)(player.scoreDefinition.HoldPoints(1, 1) / RewardsPerBeat);
        (lastMod, strumRewardedPoints) = (reached, strumRewardedPoints + points);
        player.AddScoreAndModify(points);
    }

    /// <summary>
    /// Letting go early keeps what was earned and is no miss. Holding to the end makes up for rewards that a slow frame skipped.
    /// </summary>
    void ReleaseStrum(Pickup hold, bool releasedBeforeStrumEnded)
    {
        if (releasedBeforeStrumEnded)
        {
            FailHold(hold);
        }
        else
        {
            player.L1HoldCount++;
            player.playerScore.AddScore(
                int.Max(0, (int)player.scoreDefinition.HoldPoints(hold.pos.length, player.SecondsPerBeat) - strumRewardedPoints));
        }

        Sounds.Stop(AudioShortcut.SFX_STRUM_HOLD_LOOP);
        boost.PlayStrumComplete(Sounds);
        player.gameplayEffectsTrigger.HoldStrum(false);
        player.gameplayEffectsTrigger.CompletedStrum(player.playerScore.ScoreTier.CurrentLevel);
        ForgetHold();
    }

    void FailHold(Pickup hold)
    {
        player.placePickups.StrumholdFailed(hold.Time, hold.mode);
        player.L1HoldCount = 0;
        hold.PickupFailed();
    }

    void ForgetHold() => (currentStrumHoldPickup, strumHoldFiller, lastMod, strumRewardedPoints) = (null, null, 0, 0);
}
