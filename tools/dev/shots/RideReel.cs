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
        camera.StartAtMainMenu();
        var session = GameSession.current!;
        session.levelDefinition = SongCollection.GetLevels().Single(level => level.MusicDefinition.SongName == song.Title);
        session.CreatePlayer().SetDifficulty(Difficulty.Hard);
        Photographer.Runner.ChangeState(new StateGame(session));

        var steering = camera.AwaitRide().steering;
        camera.Host.RunFor(SecondsIntoSong - SecondsIntoMode);
        for (HashSet<SteerMode> wanted = [SteerMode.Roll, SteerMode.Coast, SteerMode.Fly]; wanted.Count > 0;)
        {
            camera.Await(() => steering.IsAlive() && wanted.Contains(steering.steerMode), string.Join(" or ", wanted));
            var mode = steering.steerMode;
            wanted.Remove(mode);
            camera.Take($"{song.Id}-{NameOf(mode)}", after: SecondsIntoMode);
        }
    }

    static string NameOf(SteerMode mode) => mode switch { SteerMode.Roll => "list", SteerMode.Coast => "bounce", _ => "freefly" };
}
