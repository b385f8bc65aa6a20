/*
 * Gathers a table of jobs by name, one for each song, sound and film, and runs those asked for, or
 * all of them when no name is given. Songs and sounds run in parallel first, and films follow one
 * at a time. A job returns a line of measurements to print, and a refused job makes the exit code
 * 1 without stopping the others.
 */
using System.CommandLine;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>Turns scores, sound designs and screenplays into the files under assets/.</summary>
sealed class BakeCommand : Command
{
    const int Refused = 1;

    readonly Argument<string[]> names = new("name") { Description = "What to bake; everything when left out." };
    readonly Option<bool> chartsOnly = new("--charts") { Description = "Keep the recordings; only chart and measure them." };
    readonly Option<bool> draft = new("--draft") { Description = "Shoot films small and at two pictures a second." };
    readonly Option<string> folder = new("--assets")
    {
        Description = "The folder to bake into.",
        DefaultValueFactory = _ => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../assets")),
    };

    public BakeCommand() : base("bake", "Records the songs with their charts, the sounds and the films.")
    {
        Add(names);
        foreach (var option in (Option[])[chartsOnly, draft, folder])
            Add(option);
        SetAction(parsed => Run(
            parsed.GetValue(names) ?? [], parsed.GetRequiredValue(folder), parsed.GetValue(chartsOnly), parsed.GetValue(draft)));
    }

    static int Run(string[] names, string assets, bool chartsOnly, bool isDraft)
    {
        // The jobs are only stored here and run later by name. Songs, sounds and films share this
        // one table, so a name used twice would replace the earlier job.
        var jobs = Soundtrack.All.ToDictionary(
            song => song.Id, Func<string> (song) => () => SongBaker.Bake(song, assets, chartsOnly));
        List<Screenplay> films = chartsOnly ? [] : [.. Screenplays.All];
        if (!chartsOnly)
            foreach (var (name, design) in SoundEffects.All)
                jobs[name] = () => BakeSound(design(), Path.Combine(assets, "sounds", $"{name}.ogg"));
        foreach (var film in films)
            jobs[film.Name] = () => new FilmBaker(film, isDraft).Bake(assets);

        // All names are checked before any baking starts. With charts only, sounds and films are
        // not in the table, so naming one counts as unknown.
        if (names.FirstOrDefault(name => !jobs.ContainsKey(name)) is { } unknown)
        {
            Console.Error.WriteLine($"There is nothing called '{unknown}' to bake. Try one of: {string.Join(", ", jobs.Keys)}.");
            return Program.BadUsage;
        }

        // A song in the making takes most of a gigabyte, so only a few are made at once; a film needs the stage to itself.
        int exitCode = 0;
        // Repeated names are dropped, since two jobs for one song could otherwise write the same
        // files at once.
        var isFilm = (names is [] ? [.. jobs.Keys] : names.Distinct()).ToLookup(name => films.Exists(film => film.Name == name));
        Parallel.ForEach(isFilm[false], new ParallelOptions { MaxDegreeOfParallelism = 4 }, Bake);
        foreach (string name in isFilm[true])
            Bake(name);
        return exitCode;

        void Bake(string name)
        {
            try
            {
                Console.WriteLine($"{name}: {jobs[name]()}");
            }
            catch (Exception failure) when (failure is InvalidDataException or IOException or NoWindowException)
            {
                Console.Error.WriteLine($"{name} is refused: {failure.Message}");
                exitCode = Refused;
            }
        }
    }

    static string BakeSound(Tape sound, string path)
    {
        BakedOgg.Write(sound, path);
        // The peak is turned into decibels, so 0.5 reads as -6.0 dB.
        return FormattableString.Invariant($"{sound.Seconds:0.00} s, peak {20 * double.Log10(BakedOgg.Read(path).Peak):0.0} dB");
    }
}
