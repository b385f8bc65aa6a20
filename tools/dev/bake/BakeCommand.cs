using System.CommandLine;

namespace Quovia.Dev;

/// <summary>Turns scores and sound designs into the files under assets/.</summary>
static class BakeCommand
{
    const int Refused = 1;

    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "What to bake; everything when left out." };
        var chartsOnly = new Option<bool>("--charts") { Description = "Keep the recordings; only chart and measure them." };
        var folder = new Option<string>("--assets")
        {
            Description = "The folder to bake into.",
            DefaultValueFactory = _ => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../assets")),
        };

        var command = new Command("bake", "Records the songs with their charts, and the sounds.") { names, chartsOnly, folder };
        command.SetAction(parsed =>
            Run(parsed.GetValue(names) ?? [], parsed.GetRequiredValue(folder), parsed.GetValue(chartsOnly)));
        return command;
    }

    static int Run(string[] names, string assets, bool chartsOnly)
    {
        var jobs = Soundtrack.All.ToDictionary(
            song => song.Id, Func<string> (song) => () => SongBaker.Bake(song, assets, chartsOnly));
        if (!chartsOnly)
            foreach (var (name, design) in SoundEffects.All)
                jobs[name] = () => BakeSound(design(), Path.Combine(assets, "sounds", $"{name}.ogg"));

        if (names.FirstOrDefault(name => !jobs.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is nothing called '{unknown}' to bake. Try one of: {string.Join(", ", jobs.Keys)}.");
            return Program.BadUsage;
        }

        // A song in the making takes most of a gigabyte, so only a few are made at once.
        var fewAtOnce = new ParallelOptions { MaxDegreeOfParallelism = 4 };
        int exitCode = 0;
        Parallel.ForEach(names is [] ? [.. jobs.Keys] : names.Distinct(), fewAtOnce, name =>
        {
            try
            {
                Console.WriteLine($"{name}: {jobs[name]()}");
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException)
            {
                Console.Error.WriteLine($"{name} is refused: {failure.Message}");
                exitCode = Refused;
            }
        });
        return exitCode;
    }

    static string BakeSound(Tape sound, string path)
    {
        BakedOgg.Write(sound, path);
        return FormattableString.Invariant($"{sound.Seconds:0.00} s, peak {20 * double.Log10(BakedOgg.Read(path).Peak):0.0} dB");
    }
}
