using System.Globalization;

namespace Quovia.Dev;

/// <summary>
/// Kills a process that does nothing but save. What it leaves must load, as the last record it finished or the next.
/// </summary>
sealed class KilledSaves : Trial
{
    public const string VictimOption = "--keep-saving";

    const int LongestLifeMs = 40;

    public override string Name => "killedSaves";

    /// <summary>
    /// Saves ever higher scores through the game's own path, and prints each once it is told that the save is done.
    /// </summary>
    public static int KeepSaving(string folder)
    {
        using var host = new HeadlessHost(folder);
        var record = SampleSaves.Advanced(worldsCleared: 5);
        while (true)
        {
            record.accumulatedScore++;
            record.Save(isSaved => Console.WriteLine(isSaved ? record.accumulatedScore : -1), simulateOldVersion: false);
            host.RunUntil(() => !record.IsBuzy);
        }
    }

    public override int Count(bool isShort) => isShort ? 8 : 200;

    protected override string? Try(int seed, bool isShort)
    {
        var folder = Directory.CreateTempSubdirectory("quovia-");
        try
        {
            long finished = SaveUntilKilled(folder.FullName, new Dice(seed).Range(0, LongestLifeMs));
            var left = SampleSaves.Read(File.ReadAllBytes(Path.Combine(folder.FullName, SampleSaves.FileName)));
            return !left.LoadWasSuccessful ? "The save does not load."
                : left.accumulatedScore - finished is 0 or 1 ? null
                : FormattableString.Invariant($"Save {finished} was finished, but the file holds save {left.accumulatedScore}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static long SaveUntilKilled(string folder, int lifeMs)
    {
        using var victim = StartSoak(VictimOption, folder);
        string first = victim.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("The process ended before it saved.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        return long.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1], CultureInfo.InvariantCulture);
    }
}
