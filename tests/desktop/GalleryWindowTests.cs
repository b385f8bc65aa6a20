/*
 * Runs the gallery in this process on a virtual X server and works it with outside input. The
 * constructor opens the screen, the host and the gallery and gives the window the focus, without
 * which key presses would go elsewhere. Frames advance when a test calls RunFrames or RunUntil,
 * and Expect runs them until the gallery's log reports a change.
 */
using System.Diagnostics;
using Quovia.Content;
using Quovia.Desktop;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quovia.Tests;

/// <summary>The gallery in the real window, worked by the X server's keyboard and mouse and by a pad that SDL makes up.</summary>
public sealed class GalleryWindowTests : IDisposable
{
    readonly VirtualScreen screen = VirtualScreen.ForThisProcess();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quovia-");
    readonly LogRecorder log = new();
    readonly DesktopHost host;

    public GalleryWindowTests()
    {
        host = new(data.FullName);
        Gallery.Open();
        RunFrames(5);
        screen.Do("search --sync --onlyvisible --name Quovia windowfocus --sync");
        RunFrames(2);
    }

    /// <summary>
    /// The host goes first, while the X server it draws on still runs. The log is checked last, so
    /// that a failed check comes after the clean-up.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        screen.Dispose();
        log.Dispose();
        data.Delete(recursive: true);
        log.AssertNoProblems();
    }

    [Fact]
    public void Keys_the_mouse_and_a_pad_all_work_the_widgets()
    {
        screen.Do("key Down Return");
        Expect("fog False");

        // xdotool counts Y down from the top while the stage counts it up, so Y is flipped: in a
        // window 720 high, 100 becomes 620.
        var button = host.Stage.Find<Button>()!.Node.Rect.ScreenArea.Center;
        screen.Do(
            FormattableString.Invariant($"mousemove {(int)button.X} {Machine.Current.Window.Height - (int)button.Y} click 1"));
        Expect("spin -70");

        using (var pad = new VirtualPad())
        {
            host.Stage.Find<Toggle>()!.Select();
            RunFrames(2);
            pad.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
            Expect("fog True");
            Assert.Equal(VirtualPad.Name, InputHub.Current.Pads.NameInUse);
            pad.Set(SDL_GAMEPAD_AXIS_LEFTY, short.MaxValue);
            RunUntil(() => host.Stage.Find<Slider>()!.IsSelected);
            pad.Set(SDL_GAMEPAD_AXIS_LEFTY, 0);
            pad.Set(SDL_GAMEPAD_BUTTON_DPAD_RIGHT, true);
            Expect("glow 1.2");

            Hands(DeviceTraits.Left)[0].SendImpulse(1, 5);
            Assert.Equal((ushort.MaxValue, 0), VirtualPad.Motors);
        }

        // Disposing the pad detaches it, but the hub learns of that while frames run.
        RunUntil(() => Hands(DeviceTraits.Controller).Count == 0);
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        // Start-up work and glyph drawing may allocate, so they are let finish before the count,
        // which covers this thread alone.
        RunUntil(() => FrameClock.Time > 3);
        GlyphAtlas.Current.FinishPrewarming();
        RunFrames(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_window_takes_a_new_size_and_keeps_to_a_frame_limit()
    {
        var window = Machine.Current.Window;
        Assert.True(window.SetResolution(new(640, 400, 60), WindowMode.Windowed));
        RunUntil(() => (window.Width, window.Height) == (640, 400));
        Assert.True(window.TryGetRefreshRate(out var rate) && rate > 0);
        Assert.Contains(new Resolution(1280, 720, 60), window.Resolutions);

        FrameClock.TargetRate = 10;
        var watch = Stopwatch.StartNew();
        RunFrames(7);
        // Seven frames at 10 a second take about 0.7 s; the bound of 0.5 s leaves some slack.
        Assert.True(watch.Elapsed.TotalSeconds >= 0.5);
    }

    static List<HandController> Hands(DeviceTraits traits) =>
        new List<HandController>().Tuned(it => InputHub.Current.GetDevices(traits, it));

    /// <summary>
    /// The whole log is searched, so a text that was logged before passes at once; a test should
    /// expect a different text at each step.
    /// </summary>
    void Expect(string change) => RunUntil(() => log.Entries.Exists(entry => entry.Text == $"Gallery: {change}"));

    void RunUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); host.RunFrame())
            Assert.True(watch.Elapsed.TotalSeconds < 30, string.Join('\n', log.Entries));
    }

    void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            host.RunFrame();
    }
}
