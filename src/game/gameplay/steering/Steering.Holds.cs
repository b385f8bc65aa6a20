namespace Velquarin.Quovia;

public sealed partial class Steering
{
    const double EighthOfABeat = 0.125;

    // Each eighth held earns a quarter of the table's figure, so a whole hold earns twice that figure for each of its beats.
    const float ShareOfAnEighth = 0.25f;

    Pickup? currentStrumHoldPickup;

    // The piece that rides along with the ship while it holds.
    Pickup? strumHoldFiller;

    int lastMod, strumRewardedPoints;

    static IAudioProvider Sounds => AudioModule.AudioProvider;

    /// <summary>The song time whose place on the track the ship is drawn at.</summary>
    double ShownTime => SongTime - Player.Options.VideoLatency;

    void StartStrumHold(Pickup pickup)
    {
        if (currentStrumHoldPickup.IsAlive())
            ReleaseStrum(releasedBeforeStrumEnded: false);

        Sounds.Play(AudioShortcut.SFX_STRUM_HOLD_START);
        Sounds.Play(AudioShortcut.SFX_STRUM_HOLD_LOOP);
        currentStrumHoldPickup = pickup;
        var section = player.modeSelector.currentMode.Spawn;
        strumHoldFiller = player.placePickups.Spawn(new TrackEntity
        {
            type = EntityType.PickupStrumHoldFiller,
            y = -player.placePickups.VerticalOffset,
            time = ShownTime,
            removalOffset = section.IsAlive() ? section.generator.spawnSettings.removalOffsetPickup : 0,
            modeType = pickup.mode,
        });
        player.gameplayEffectsTrigger.HoldStrum(true);
    }

    void UpdateStrumHold()
    {
        if (currentStrumHoldPickup is not { } hold || !hold.IsAlive())
            return;

        bool isHeld = IsStrumHeld || autoPilot.isEnabled;
        if (!isHeld)
        {
            ReleaseStrum(releasedBeforeStrumEnded: true);
            return;
        }

        HoldStrum();
        if ((float)SongTime > hold.Time + hold.pos.length)
            ReleaseStrum(releasedBeforeStrumEnded: false);
    }

    void HoldStrum()
    {
        var hold = currentStrumHoldPickup!;
        var track = player.placePickups;
        if (strumHoldFiller.IsAlive())
        {
            strumHoldFiller.pos.SetTime(ShownTime);
            strumHoldFiller.UpdatePosition(player, track.VerticalOffset, SongTime, track.Speed, GetCurrentLane(modeType));
        }

        double held = player.PlaybackTimeWithInputLatency - hold.Time;
        if (held <= 0)
            return;

        int reached = (int)(held / (player.SecondsPerBeat * EighthOfABeat));
        if (reached <= lastMod)
            return;

        lastMod = reached;
        int points = (int)(player.scoreDefinition.StrumHoldPer8th * ShareOfAnEighth);
        player.AddScoreAndModify(points);
        strumRewardedPoints += points;
    }

    /// <summary>
    /// Letting go early keeps what was earned and is no miss. Holding to the end makes up for rewards that a slow frame skipped.
    /// </summary>
    void ReleaseStrum(bool releasedBeforeStrumEnded)
    {
        var hold = currentStrumHoldPickup!;
        if (releasedBeforeStrumEnded)
            player.L1HoldCount = 0;
        else
            player.L1HoldCount++;
        Sounds.Stop(AudioShortcut.SFX_STRUM_HOLD_LOOP);
        strumHoldFiller = null;
        player.gameplayEffectsTrigger.HoldStrum(false);
        player.gameplayEffectsTrigger.CompletedStrum(player.playerScore.ScoreTier.CurrentLevel);
        boost.PlayStrumComplete(Sounds);

        if (releasedBeforeStrumEnded)
        {
            player.placePickups.StrumholdFailed(hold.Time, hold.mode);
            hold.PickupFailed();
        }
        else
        {
            player.playerScore.AddScore(
                int.Max(0, (int)(player.scoreDefinition.HoldPoints(hold.pos.length, player.SecondsPerBeat) - strumRewardedPoints)));
        }
        ForgetHold();
    }

    void ForgetHold() => (currentStrumHoldPickup, strumHoldFiller, lastMod, strumRewardedPoints) = (null, null, 0, 0);
}
