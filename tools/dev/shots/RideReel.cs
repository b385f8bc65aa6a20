/*
 * Photographs rides at Hard, all begun by Start, which goes through the main menu and waits until
 * the run is under way. Shoot waits for each steering mode in whatever order the song brings them,
 * while Moments follows a fixed script of events within one ride. Both move the game on only
 * through the camera, whose waits throw TimeoutException when an event does not come.
 */
using Quovia.Content;

namespace Quovia.Dev;

/// <summary>Lets the autopilot ride a level, and takes one picture in each of its modes.</summary>
static class RideReel
{
    // By then the camera has moved into place, and the mode's notes are in view.
    const double SecondsIntoMode = 5;
    const double SecondsIntoSong = 14;

    public static void Shoot(Photographer camera, SongInfo song)
    {
        var steering = Start(camera, song).steering;
        // Runs 14 - 5 = 9 seconds, so that the first picture, taken 5 seconds into a mode, comes
        // no earlier than 14 seconds in.
        camera.Host.RunFor(SecondsIntoSong - SecondsIntoMode);
        for (HashSet<SteerMode> wanted = [SteerMode.Roll, SteerMode.Coast, SteerMode.Fly]; wanted.Count > 0;)
        {
            camera.Await(() => steering.IsAlive() && wanted.Contains(steering.steerMode), string.Join(" or ", wanted));
            // Kept before the picture is taken, as the mode may have changed once those 5 seconds
            // have run.
            var mode = steering.steerMode;
            wanted.Remove(mode);
            camera.Take($"{song.Id}-{NameOf(mode)}", after: SecondsIntoMode);
        }
    }

    /// <summary>What a run has to show besides its modes.</summary>
    public static void Moments(Photographer camera)
    {
        var player = Start(camera, Soundtrack.Campaign[0]);
        var score = player.playerScore;
        camera.Await(() => score.TotalGoodEvents == 3, "a hit");
        camera.Take("ride-hit", after: 0.07);
        // The wait is for each exact level in rising order, so one that is skipped ends in a
        // timeout. File names count from 1.
        for (int level = 0; level < score.ScoreTier.LevelCount; level++)
        {
            camera.Await(() => score.ScoreTier.CurrentLevel == level, "the next player level");
            camera.Take(FormattableString.Invariant($"ride-level-{level + 1}"), after: 0.3);
        }

        player.L1HoldCount = 0;
        AwaitNote(EntityType.PickupStrumHold, secondsAway: 0.45);
        camera.Take("ride-hint");
        AwaitNote(EntityType.PickupStrumHold, secondsAway: 0);
        camera.Take("ride-hold", after: 0.25);
        AwaitNote(EntityType.PickupTurnLeft, secondsAway: 0.35);
        camera.Take("ride-turn");

        camera.Await(() => player.battleHandler.IsBoostAvailable, "a boost");
        camera.Tap(Key.LeftShift);
        camera.Take("ride-boost");

        AwaitNote(EntityType.PickupLeft, secondsAway: 0.1);
        // With the autopilot off 0.1 seconds ahead, the note goes by unplayed; the picture falls
        // about 0.12 seconds after it.
        player.autoPilot.isEnabled = false;
        camera.Take("ride-miss", after: 0.22);

        // Frames seldom land on an exact time, so a match within one frame will do. At 60 frames a
        // second, a note at 20 seconds with 0.45 to go matches from about 19.53 to 19.57.
        void AwaitNote(EntityType type, double secondsAway) => camera.Await(
            () => player.placePickups.activePickups.Exists(note =>
                note.entityType == type && Math.Abs(note.Time - player.pickupTime - secondsAway) < FrameClock.Delta),
            $"a {type}");
    }

    /// <summary>
    /// Single throws unless exactly one level has the song's title.
    /// </summary>
    static Player Start(Photographer camera, SongInfo song)
    {
        camera.StartAtMainMenu();
        var ride = new Ride(Ride.Levels.Single(level => level.MusicDefinition.SongName == song.Title), Difficulty.Hard);
        camera.Await(() => ride.HasStarted, "a run");
        return ride.Player;
    }

    static string NameOf(SteerMode mode) => mode switch { SteerMode.Roll => "list", SteerMode.Coast => "bounce", _ => "freefly" };
}
