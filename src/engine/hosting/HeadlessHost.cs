namespace Quovia.Engine;

/// <summary>Runs a stage on a hand-stepped clock, as fast as the processor allows and the same way every time.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    readonly HandClock clock;
    readonly Dice jitterDice = new(seed: 1);
    readonly DirectoryInfo? scratchFolder;

    /// <param name="dataFolder">Where the user's files are; by default a folder that is thrown away afterwards.</param>
    /// <param name="equip">
    /// Makes the machine for that folder, when it is to be more than headless. It keeps its hand clock.
    /// </param>
    public HeadlessHost(string? dataFolder = null, Func<string, Machine>? equip = null)
    {
        dataFolder ??= (scratchFolder = Directory.CreateTempSubdirectory("quovia-")).FullName;
        var machine = equip?.Invoke(dataFolder) ?? new Machine { DataFolder = dataFolder };
        clock = (HandClock)machine.Clock;
        Stage = new(machine);
        Dice.Shared.Seed(1);
    }

    public Stage Stage { get; }

    public double FrameRate { get; set; } = 60;

    /// <summary>By how much of its length a frame may be shorter or longer, from 0 to 1.</summary>
    public float Jitter { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy((1 + jitterDice.Range(-Jitter, Jitter)) / FrameRate);
    }

    /// <summary>Runs one frame that took this long.</summary>
    public void StepBy(double seconds)
    {
        clock.Advance(seconds);
        Stage.RunFrame(seconds);
    }

    public void RunFor(double seconds) => RunUntil(static () => false, seconds);

    /// <summary>Runs frames until the condition holds, and says whether it did within the time.</summary>
    public bool RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        const double Rounding = 1e-9;
        for (double end = clock.Seconds + withinSeconds - Rounding; !condition(); Step())
        {
            if (clock.Seconds >= end)
                return false;
        }

        return true;
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (scratchFolder is { Exists: true })
            scratchFolder.Delete(recursive: true);
    }
}
