using System.Diagnostics;

namespace Velquarin.Quovia;

/// <summary>Shows a file to the player in the desktop's file browser.</summary>
public static class WindowsHelper
{
    /// <summary>Selects the file where the browser can; otherwise opens the nearest folder that exists.</summary>
    public static void SelectFileInExplorer(string path)
    {
        path = Path.GetFullPath(path);
        var folder = new DirectoryInfo(path);
        while (folder is { Exists: false, Parent: { } parent })
            folder = parent;

        using var browser = Process.Start(OperatingSystem.IsWindows() && File.Exists(path)
            ? new ProcessStartInfo("explorer.exe", ["/select,", path])
            : new ProcessStartInfo(folder.FullName) { UseShellExecute = true });
    }
}
