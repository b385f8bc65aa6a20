/*
 * Maps names to reels and runs those asked for, each with a Photographer of its own. A single name
 * is shot in this process by Shoot; several, or none, go to ShootApart, which starts this same
 * command once for each name. A child therefore gets exactly one name and takes the first path, so
 * it starts no children itself. Failures come back as exit codes, and one failed reel makes the
 * whole command fail.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quovia.Content;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>Takes pictures of every screen, of each level in each of its modes, and of the developer scenes.</summary>
sealed class ShotsCommand : Command
{
    const int Failed = 1;
    const int ReelsAtOnce = 3;

    /// <summary>Each reel is one start of the game.</summary>
    static Dictionary<string, Action<Photographer>> Reels { get; } = new(
    [
        new("first-start", ScreenReels.FirstStart),
        new("options", ScreenReels.Options),
        new("loop", ScreenReels.Loop),
        new("trouble", ScreenReels.Trouble),
        new("moments", RideReel.Moments),
        .. Soundtrack.Campaign.Select(song => Reel(song.Id, camera => RideReel.Shoot(camera, song))),
        .. DeveloperScenes.All.Select(scene => Reel(scene.Name, camera => ShootScene(camera, scene))),
    ]);

    readonly Argument<string> folder = new("dir") { Description = "Where the pictures go." };
    readonly Argument<string[]> reels = new("name") { Description = "What to take pictures of; everything when left out." };
    readonly Option<int> width = Length("--width", 1280), height = Length("--height", 720);
    readonly Option<Globalizer.Language> language = new("--language") { DefaultValueFactory = _ => Globalizer.Language.English };

    public ShotsCommand() : base("shots", "Writes a PNG of each screen, of each level's modes and of each developer scene.")
    {
        Add(folder);
        // Limiting the names to the keys here is what lets Shoot look a reel up without a check.
        Add(reels.AcceptOnlyFromAmong([.. Reels.Keys]));
        foreach (var option in (Option[])[width, height, language])
            Add(option);
        SetAction(Run);
    }

    int Run(ParseResult parsed)
    {
        var order = new ShotOrder(
            parsed.GetRequiredValue(folder), parsed.GetValue(width), parsed.GetValue(height), parsed.GetValue(language));
        var names = parsed.GetValue(reels) is [_, ..] chosen ? chosen : [.. Reels.Keys];
        return names is [var only] ? Shoot(only, order) : ShootApart(names, order);
    }

    /// <summary>
    /// Names must differ across fixed reels, songs and scenes, because the dictionary's constructor
    /// throws on a duplicate key.
    /// </summary>
    static KeyValuePair<string, Action<Photographer>> Reel(string name, Action<Photographer> shoot) => new(name, shoot);

    static Option<int> Length(string name, int usual)
    {
        const int shortest = 240, longest = 8192;
        var option = new Option<int>(name) { Description = "In pixels.", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Judges only a single token that is a whole number; other text is left to the
            // option's own parsing. The limits themselves pass: 240 is accepted, 239 is not.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var pixels) && pixels is < shortest or > longest)
                result.AddError(FormattableString.Invariant($"{name} must be between {shortest} and {longest}."));
        });
        return option;
    }

    /// <summary>
    /// Returns the exit code. The camera is made and disposed inside the try, so file trouble while
    /// setting up or deleting the scratch folder is reported like any other failed reel. Exceptions
    /// of other kinds pass through.
    /// </summary>
    static int Shoot(string reel, ShotOrder order)
    {
        using var console = new ConsoleLog(verbose: false);
        try
        {
            using var camera = new Photographer(order);
            Reels[reel](camera);
            return 0;
        }
        catch (Exception failure) when (failure is TimeoutException or NoWindowException || SafeFile.IsFileTrouble(failure))
        {
            Console.Error.WriteLine($"{reel}: {failure.Message}");
            return Failed;
        }
    }

    // The game keeps its session for as long as its process lives, so every reel gets a process of its own.
    static int ShootApart(string[] reels, ShotOrder order)
    {
        // Several threads may write this, but they only ever write Failed, and it is read after
        // the loop has ended, so it needs no lock.
        var exitCode = 0;
        Parallel.ForEach(reels, new ParallelOptions { MaxDegreeOfParallelism = ReelsAtOnce }, reel =>
        {
            // Arguments go as a list, so a folder with spaces stays one argument, and numbers are
            // written the same way under any culture.
            using var child = Process.Start("dotnet",
            [
                typeof(ShotsCommand).Assembly.Location, "shots", Path.GetFullPath(order.Folder), reel,
                "--width", order.Width.ToString(CultureInfo.InvariantCulture),
                "--height", order.Height.ToString(CultureInfo.InvariantCulture),
                "--language", order.Language.ToString(),
            ]);
            // Blocking here holds the loop's slot until the child ends, which keeps the number of
            // games running at once to ReelsAtOnce.
            child.WaitForExit();
            if (child.ExitCode != 0)
                exitCode = Failed;
        });
        return exitCode;
    }

    /// <summary>
    /// Opens the scene on registered assets alone, without GameContent.Start, so no menus or saves
    /// come into it. The picture is called "scene-" and the name, though the reel goes by the bare
    /// name.
    /// </summary>
    static void ShootScene(Photographer camera, DeveloperScene scene)
    {
        GameContent.Register(AssetCatalog.Current);
        scene.Open();
        camera.Take($"scene-{scene.Name}", after: 3);
    }
}
