namespace Quovia.Engine.Video;

/// <summary>A film on disk.</summary>
public sealed class FilmFile(string path) : Asset
{
    public string Path => path;
}
