/*
 * Plays one seeded game: a monkey meddles until 300 seconds stand on the frame clock, then lets go
 * and gropes for the main menu. The seed feeds the dice that pick frame rate, save and moves, so
 * the same number repeats the same try.
 */
namespace Quovia.Dev;

/// <summary>Five minutes of the game in the hands of a monkey, after which the main menu must still be within reach.</summary>
sealed class RandomPlay : Trial
{
    const double MonkeySeconds = 300;
    const double SecondsToFindTheMenu = 3600;

    static readonly double[] frameRates = [30, 60, 60, 144];

    public override string Name => "randomPlay";

    protected override bool NeedsOwnProcess => true;

    static ApplicationState? State => ApplicationRunner.current.currentState;

    public override int Count(bool isShort) => isShort ? 4 : 200;

    protected override string? Try(int seed, bool isShort)
    {
        var dice = new Dice(seed);
        using var log = new LogRecorder();
        using var host = new HeadlessHost { FrameRate = dice.Pick(frameRates), Jitter = 0.3f };
        // Seeds 0, 4, 8 and so on get no save written; the rest have theirs in place before the
        // game starts.
        if (seed % 4 != 0)
            SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: dice.Range(0, 6)));
        GameContent.Start();

        var monkey = new Monkey(host, dice);
        while (FrameClock.UnscaledTime < MonkeySeconds)
            monkey.Meddle();

        // The last wait can overshoot by up to 150 seconds, which shortens the search, as that
        // ends at 3900 on the same clock.
        monkey.LetGo();
        while (State is not StateMainMenu && FrameClock.UnscaledTime < MonkeySeconds + SecondsToFindTheMenu)
            monkey.Grope();
        return FirstError(log) ?? (State is StateMainMenu
            ? null
            : $"The main menu cannot be reached from {State?.GetType().Name ?? "between states"}.");
    }
}
