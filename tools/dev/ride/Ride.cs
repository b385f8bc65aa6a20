namespace Quovia.Dev;

/// <summary>
/// One run through a level of the real game, entered without the menus. It only watches and asks: whoever holds the host runs
/// the frames.
/// </summary>
sealed class Ride
{
    readonly GameSession session = GameSession.current!;
    readonly StateGame run;
    readonly bool byAutoPilot;

    /// <summary>Starts the run, from <see cref="Boot"/>, the main menu or the results of an earlier ride.</summary>
    public Ride(LevelDefinition level, Difficulty difficulty, bool byAutoPilot = true)
    {
        session.ClearPlayer();
        session.CreatePlayer().SetDifficulty(difficulty);
        session.levelDefinition = level;
        run = new(session);
        this.byAutoPilot = byAutoPilot;
        run.OnStartGame = OnMusicStarted;
        ApplicationRunner.current.ChangeState(new StateDeparture(this));
    }

    /// <summary>Whether the game has loaded its levels and the player's record, and waits for a ride.</summary>
    public static bool HasBooted => ApplicationRunner.current.currentState is StateEmpty;

    /// <summary>The listed levels, in the campaign's order.</summary>
    public static List<LevelDefinition> Levels =>
        SongCollection.GetLevels().Tuned(levels => levels.Sort(LevelDefinition.SortByLevelOrder));

    /// <summary>The real time at which, with the menus loaded, a player would have pressed Start.</summary>
    public double DepartedAt { get; private set; }

    /// <summary>True from the frame in which the music starts.</summary>
    public bool HasStarted { get; private set; }

    public bool IsPlaying => HasStarted && ApplicationRunner.current.currentState == run;

    public bool HasReachedResults => HasStarted && ApplicationRunner.current.currentState is StateGameResult;

    public Player Player => run.Player;

    public double SongTime => IsPlaying ? Player.pickupTime : 0;

    /// <summary>The place in the song that is being heard, which the song clock follows.</summary>
    public double HeardTime => Player.musicHandler.MusicPlayer.GetClipCurrentTime();

    public PlayerScore Score => session.player!.playerGameSession.PlayerScore;

    /// <summary>Starts the game on the current stage, to come to rest before any screen.</summary>
    public static void Boot(bool showsSplash = false)
    {
        var runner = GameContent.Start();
        runner.NewStartState = () => new StateBoot(new StateEmpty());
        if (!showsSplash)
            runner.DestroySplash();
    }

    /// <summary>Presses Replay on the results.</summary>
    public void Replay()
    {
        (HasStarted, run.OnStartGame) = (false, OnMusicStarted);
        Stage.Current.Find<ViewGameResultsCommon>()!.buttonRestart.Clicked!();
    }

    void OnMusicStarted() => (Player.autoPilot.isEnabled, HasStarted) = (byAutoPilot, true);

    /// <summary>Does what song selection does on the way to a run.</summary>
    sealed class StateDeparture(Ride ride) : StateMenuModuleBase(ride.session)
    {
        public override void Begin()
        {
            base.Begin();
            ApplyVolumes(Record.settings);
            DioramaSceneCollection.Hide();
            ride.DepartedAt = FrameClock.RealTime;
            ChangeState(ride.run);
        }
    }
}
