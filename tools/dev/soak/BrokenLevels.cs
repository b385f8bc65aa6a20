namespace Quovia.Dev;

/// <summary>
/// Every level has lost its scene, or its ship. Starting one must lead back to the songs with a notice within seconds; then
/// the monkey plays on, and the main menu must still be within reach.
/// </summary>
sealed class BrokenLevels : Trial
{
    const string Nowhere = "nowhere";
    const double SecondsToLoad = 60;
    const double SecondsToReturn = 5;
    const double MonkeySeconds = 120;
    const double SecondsToFindTheMenu = 3600;

    static readonly double[] frameRates = [30, 60, 144];

    public override string Name => "brokenLevels";

    protected override bool NeedsOwnProcess => true;

    static ApplicationState? State => ApplicationRunner.current.currentState;

    public override int Count(bool isShort) => isShort ? 2 : 20;

    protected override string? Try(int seed, bool isShort)
    {
        var dice = new Dice(seed);
        using var log = new LogRecorder();
        using var host = new HeadlessHost { FrameRate = dice.Pick(frameRates), Jitter = 0.3f };
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: dice.Range(0, 6)));
        double startedAt = double.NaN;
        GameContent.Start().OnVerify = state =>
        {
            if (state is StateGame)
                startedAt = FrameClock.UnscaledTime;
            return state;
        };

        if (!host.RunUntil(static () => State is StateMainMenu, SecondsToLoad))
            return "The main menu does not come.";
        bool isSceneLost = seed % 2 == 0;
        Break(isSceneLost);
        host.Input.Tap(Key.Enter);
        if (!host.RunUntil(static () => State is StateSelectSongSingleplayer, SecondsToLoad))
            return "The songs do not come.";
        host.RunFor(1);
        host.Input.Tap(Key.Enter);
        if (!host.RunUntil(() => !double.IsNaN(startedAt), SecondsToLoad))
            return "The first song does not start.";
        if (!host.RunUntil(IsBackWithNotice, SecondsToReturn))
            return $"A song that cannot start leaves the player in {State?.GetType().Name ?? "between states"}.";

        var monkey = new Monkey(host, dice);
        for (double until = FrameClock.UnscaledTime + MonkeySeconds; FrameClock.UnscaledTime < until;)
            monkey.Meddle();

        monkey.LetGo();
        for (double until = FrameClock.UnscaledTime + SecondsToFindTheMenu;
             State is not StateMainMenu && FrameClock.UnscaledTime < until;)
            monkey.Grope();
        return FirstError(log, except: entry => IsOwedToTheBreak(entry, isSceneLost)) ?? (State is StateMainMenu
            ? null
            : $"The main menu cannot be reached from {State?.GetType().Name ?? "between states"}.");
    }

    static void Break(bool isSceneLost)
    {
        foreach (var level in SongCollection.GetLevels())
        {
            if (isSceneLost)
                level.sceneDefinition.sceneRefence = $"Scene - {Nowhere}";
            else
                level.playerAssetReference = $"Ship - {Nowhere}";
        }
    }

    static bool IsBackWithNotice() => State is StateSelectSongSingleplayer
        && Stage.Current.Find<MenuSceneRoot>() is { failedStartNotice.Node.IsActive: true };

    // A scene that is not there has no root to be found, and the run's loading fails where it first reaches for that root;
    // a ship that is not there has no module to be loaded.
    static bool IsOwedToTheBreak(LogEntry entry, bool isSceneLost) =>
        $"{entry.Text} {entry.Context}".Contains(Nowhere, StringComparison.Ordinal)
            || entry.Exception?.Message == "Could not find SceneRoot"
            || isSceneLost && entry.Context is StateGame && entry.Exception is NullReferenceException;
}
