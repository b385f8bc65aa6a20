using System.Diagnostics;

namespace Quovia.Tests;

/// <summary>A small film with a tone: one second of red over black, then one of green over black.</summary>
public sealed class FilmFixture : IDisposable
{
    const string Pictures = "color=red:s=64x18:d=1[a];color=lime:s=64x18:d=1[b];[a][b]concat,pad=64:36";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quovia-film");

    public FilmFixture() => Process.Start("ffmpeg",
    [
        "-v", "error", "-f", "lavfi", "-i", Pictures, "-f", "lavfi", "-i", "sine=d=2",
        "-pix_fmt", "yuv420p", "-movflags", "faststart", Whole,
    ]).WaitForExit();

    public string Whole => PathOf("whole.mp4");

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Dispose() => folder.Delete(recursive: true);
}
