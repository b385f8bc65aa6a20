namespace Quovia.Content;

/// <summary>The cutscene module: the story's films, their subtitles, and the screen that shows them.</summary>
public static class Films
{
    public const string Intro = "intro";
    public const string Ending = "ending";
    public const float EndingSeconds = 24.8f;

    /// <summary>The films that follow each of the first four worlds.</summary>
    public static readonly string[] Worlds = ["world-1", "world-2", "world-3", "world-4"];

    internal static void Register(AssetCatalog catalog)
    {
        var scene = catalog.RegisterScene("Cutscene", FilmScreen.Build);
        catalog.Register(ModuleKeys.Cutscene, () => new CutsceneModule
        {
            cutsceneScene = scene.Key,
            database = new() { attributes = [.. StringTables.Languages.Select(In)] },
        });
    }

    /// <summary>All languages share the pictures. The ending has no subtitles, since its lines are part of the credits.</summary>
    public static FMVDefinition In(Globalizer.Language language)
    {
        return new() { Language = language, intro = Subtitled(Intro), fmv = [.. Worlds.Select(Subtitled), new(Ending)] };

        // The same file name is in every language's folder, so a message about one names its folder too.
        FMVAsset Subtitled(string name)
        {
            string locale = Globalizer.LanguageToLocale(language), file = name + ".srt";
            return new(name, TextFile.At(Machine.AssetPath("films", "subtitles", locale, file), locale + "/" + file));
        }
    }
}
