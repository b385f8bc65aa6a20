/*
 * Starts the game's online side for a test and offers the steps that tests share, such as making a
 * session, submitting a score and fetching a list. Requests are answered while frames run, so
 * Submit and Fetch call Settle, and a test that talks to the service directly must do so itself
 * before it looks at the result. Dispose also fails the test if something threw during the run.
 */
namespace Quovia.Tests;

/// <summary>The game's online side on the real local service, with two levels and no screens. It needs an isolated run.</summary>
sealed class OnlineGame : IDisposable
{
    readonly HeadlessHost host = new();

    public OnlineGame(LocalServiceOptions options)
    {
        // Lockstep is forced whatever options the test passes. Service is assigned before Connect
        // runs, and the game system is read after it.
        Platform.Connect(Service = new LocalPlatformService(options with { IsLockstep = true }));
        System = ApplicationSession.current.gameSystem;
        Settle();

        // As in the real game, the levels arrive well after the service has started.
        foreach (var level in Levels)
            AssetCatalog.Current.Register(level.levelId, () => level, SongCollection.LevelLabel);
        AssetCatalog.Current.Register(SongCollection.FirstBootJourneyKey, () => Level("journey", ""));
        DelayedAction.unscaledTime.StartRoutine(SongCollection.Load());
        Settle();
    }

    public LogRecorder Logged { get; } = new();

    public LocalPlatformService Service { get; }

    public GameSystem System { get; }

    /// <summary>
    /// The capitals, space, apostrophe and hyphen put the making of keys to the test: the names
    /// become neonii and itsuptown.
    /// </summary>
    public LevelDefinition[] Levels { get; } = [Level("first", "Dawn"), Level("second", "It's Up-Town")];

    public static LevelDefinition Level(string id, string song) => new()
    {
        levelId = id,
        InSongSelect = true,
        songPackage = SongPackage.Campaign,
        sceneDefinition = new() { worldIndex = 0 },
        MusicDefinition = new() { ArtistName = "NEON II", SongName = song, manualBpm = 120 },
        Modes = new() { ModesInTime = [new()], StrumPattern = NoNotes() },
    };

    public static GameSession Session(LevelDefinition level, Difficulty difficulty)
    {
        var session = new GameSession { levelDefinition = level };
        session.CreatePlayer().SetDifficulty(difficulty);
        return session;
    }

    /// <summary>Runs frames until a chain of requests has had time to finish.</summary>
    public void Settle(double seconds = 0.25) => host.RunFor(seconds);

    public void Submit(LevelDefinition level, long score, string percentage)
    {
        Highscores.GetService().Submit(Highscores.GetHighscoreId(level, Difficulty.Hard), score, percentage,
            (_, result) => Assert.Equal(HighScoreManager.ServerResult.Success, result));
        Settle();
    }

    public List<HighScoreEntry> Fetch(LevelDefinition level, HighScoreType type)
    {
        // The callback swaps in the answer while Settle runs; without an answer the list stays
        // empty.
        List<HighScoreEntry> page = [];
        Highscores.GetHighScores(level, type, Difficulty.Hard, 0, Highscores.PageSize, ApplicationSession.OnlinePlayerName, new(),
            ApplicationSession.OnlineUserId, (rows, _) => page = rows);
        Settle();
        return page;
    }

    public int CountLogged(string text) => Logged.Entries.Count(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        // The host goes first so that what its shutdown logs is still recorded, and the check
        // comes last because it can throw.
        host.Dispose();
        Logged.Dispose();
        Logged.AssertNothingThrew();
    }

    static StrumPattern NoNotes()
    {
        var pattern = new StrumPattern();
        pattern.MakeEmpty();
        return pattern;
    }
}
