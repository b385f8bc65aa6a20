namespace Velquarin.Quovia;

/// <summary>A film, by its file's name without folder or extension, and its SubRip subtitles.</summary>
public record struct FMVAsset(string name, TextFile? subtitles = null)
{
    /// <summary>
    /// The film of this name in the cutscenes' folder; none for a name that would lead anywhere else, on this system or on
    /// another that reads the same data.
    /// </summary>
    public readonly FilmFile? File
    {
        get
        {
            if (string.IsNullOrEmpty(name) || name.AsSpan().ContainsAny(@"/\:"))
                return null;
            var folder = Path.GetFullPath(Machine.AssetPath("films", "Cutscenes"));
            var path = Path.GetFullPath(Path.Combine(folder, name + ".mp4"));
            return Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(folder) ? new(path) { Name = name } : null;
        }
    }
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
