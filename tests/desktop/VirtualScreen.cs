using System.Diagnostics;
using static SDL.SDL3;

namespace Quovia.Tests;

/// <summary>An X server of the test's own, with a real keyboard and mouse to work on it.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory("quovia-screen-");
    readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-noreset", "-nolisten", "tcp", "-fbdir", pictures.FullName,
            "-screen", "0", $"{width}x{height}x24",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>A screen on which this very process opens its windows, with a sound device that only keeps time.</summary>
    public static VirtualScreen ForThisProcess()
    {
        var screen = new VirtualScreen();
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        return screen;
    }

    /// <summary>Runs xdotool, as in "key Down Return" or "mousemove 10 20 click 1", and returns what it wrote.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("timeout", $"60 xdotool {commands}")
            {
                Environment = { ["DISPLAY"] = Display },
                RedirectStandardOutput = true,
            })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }

    /// <summary>Waits until the picture has changed this often: on a busy machine, time alone says nothing of frames.</summary>
    public void AwaitFrames(int count)
    {
        const int PollMs = 15, PatienceSeconds = 90;

        using var file = File.OpenHandle(pictures.GetFiles().Single().FullName, share: FileShare.ReadWrite);
        long third = RandomAccess.GetLength(file) / 3;
        var (before, now) = (new byte[third], new byte[third]);
        RandomAccess.Read(file, before, third);
        for (var watch = Stopwatch.StartNew(); count > 0; (before, now) = (now, before))
        {
            Assert.True(watch.Elapsed.TotalSeconds < PatienceSeconds, "The picture stands still.");
            Thread.Sleep(PollMs);
            RandomAccess.Read(file, now, third);
            count -= now.AsSpan().SequenceEqual(before) ? 0 : 1;
        }
    }

    public void Dispose()
    {
        GameProcess.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        pictures.Delete(recursive: true);
    }
}
