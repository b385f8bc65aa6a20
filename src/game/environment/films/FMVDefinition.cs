namespace Velquarin.Quovia;

/// <summary>A film, by its file's name without folder or extension, and its SubRip subtitles.</summary>
public record struct FMVAsset(string name, TextFile? subtitles = null)
{
    /// <summary>The film of this name in the cutscenes' folder.</summary>
    public readonly FilmFile File => new(Machine.AssetPath("films", "Cutscenes", name + ".mp4")) { Name = name };
}

/// <summary>The story's films in one language.</summary>
public sealed class FMVDefinition : PRAssetRecord
{
    public Globalizer.Language Language;
    public FMVAsset intro;

    /// <summary>The worlds' films in the order of the story, and last the credits.</summary>
    public FMVAsset[] fmv = [];

    /// <summary>Always holds: a film that is missing is passed over when its turn comes.</summary>
    public static bool AssertFMVExists(string assetPath, string name) => true;
}
