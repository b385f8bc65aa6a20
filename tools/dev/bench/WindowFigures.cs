using System.Diagnostics;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>What the game costs in the real window and in real time, with nothing to hold its frames back.</summary>
sealed class WindowFigures
{
    const double Patience = 60;

    WindowFigures(DesktopHost host) => Frames = new(host.RunFrame);

    public FrameMeter Frames { get; }

    public Samples DrawCalls { get; } = new();

    public Samples Triangles { get; } = new();

    public Samples ClockErrorMs { get; } = new();

    public string Level { get; private set; } = "";

    public TimeSpan FirstPicture { get; private set; }

    /// <summary>With the fades and waits.</summary>
    public TimeSpan StartToMusic { get; private set; }

    public static WindowFigures Measure(string dataFolder, Func<Course> choose)
    {
        using var host = new DesktopHost(Path.Combine(dataFolder, BenchCommand.User));
        Platform.Connect(new LocalPlatformService(new(dataFolder, BenchCommand.User)));
        Ride.Boot(showsSplash: true);
        FreeTheWindow();

        // A picture is sure to be on the screen only when the next has been handed over.
        host.RunFrame();
        host.RunFrame();
        var firstPicture = DateTime.Now - Process.GetCurrentProcess().StartTime;

        RunUntil(host, () => Ride.HasBooted);
        ApplicationRunner.current.DestroySplash();
        var figures = new WindowFigures(host) { FirstPicture = firstPicture };
        figures.RideThrough(host, choose());
        return figures;
    }

    /// <summary>The size at which the figures hold, without vertical sync or a limit.</summary>
    public static void FreeTheWindow()
    {
        Machine.Current.Window.SetResolution(new(1280, 720, 0), WindowMode.Windowed);
        (Machine.Current.Window.VSyncCount, FrameClock.TargetRate) = (0, int.MaxValue);
    }

    static void RunUntil(DesktopHost host, Func<bool> condition)
    {
        for (var deadline = FrameClock.RealTime + Patience; !condition(); host.RunFrame())
        {
            if (FrameClock.RealTime > deadline)
                throw new TimeoutException($"The game stays in {ApplicationRunner.current.currentState?.GetType().Name}.");
        }
    }

    void RideThrough(DesktopHost host, Course course)
    {
        Level = course.Level.levelId;
        FreeTheWindow();
        var ride = course.Start();
        RunUntil(host, () => ride.IsPlaying && ride.HeardTime > 0);
        StartToMusic = TimeSpan.FromSeconds(FrameClock.RealTime - ride.HeardTime - ride.DepartedAt);

        while (course.IsAheadOf(ride))
        {
            Frames.RunFrame();
            DrawCalls.Add(RenderSystem.Current.DrawCalls);
            Triangles.Add(RenderSystem.Current.Triangles);
            if (ride.SongTime >= double.Min(course.FirstNote, course.End))
                ClockErrorMs.Add(double.Abs(ride.SongTime - ride.HeardTime) * TimeSpan.MillisecondsPerSecond);
        }
    }
}
