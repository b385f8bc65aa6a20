namespace Quovia.Dev;

/// <summary>Rides on a hand-stepped host.</summary>
static class HeadlessRides
{
    const double LongestRide = 3600;

    // Long enough for the score to reach the board and the achievements to be answered.
    const double TimeOnResults = 3;

    extension(HeadlessHost host)
    {
        public void BootForRides()
        {
            // Made ahead of the input hub, so that a scripted key is read in the frame that sends it.
            host.Stage.System<KeyPlayer>();
            Ride.Boot();
            host.Await(() => Ride.HasBooted, "finish loading");
        }

        /// <summary>Runs up to the first frame of the music. Without keys, the autopilot plays.</summary>
        public Ride StartRide(LevelDefinition level, Difficulty difficulty, KeyScript? keys = null)
        {
            var ride = new Ride(level, difficulty, byAutoPilot: keys is null);
            host.Stage.System<KeyPlayer>().Play(keys, ride);
            host.Await(() => ride.HasStarted, "start the run");
            return ride;
        }

        public void RideTo(Ride ride, double songTime) =>
            host.Await(() => ride.SongTime >= songTime, "get that far into the song");

        /// <summary>Runs on through the end of the song, the save, any film that it earns, and the results.</summary>
        public void FinishRide(Ride ride)
        {
            host.Await(() => ride.HasReachedResults, "reach the results");
            host.RunFor(TimeOnResults);
        }

        void Await(Func<bool> condition, string goal)
        {
            if (!host.RunUntil(condition, LongestRide))
                throw new TimeoutException(
                    $"The game did not {goal}; it stays in {ApplicationRunner.current.currentState?.GetType().Name}.");
        }
    }
}
