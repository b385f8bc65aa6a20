using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quovia.Desktop;

/// <summary>Runs a stage in the real window, with the real devices and in real time.</summary>
public sealed class DesktopHost : IDisposable
{
    const double NanosecondsPerSecond = 1e9;

    readonly WallClock clock = new();
    readonly SdlWindow window;
    readonly SdlInput input;
    readonly ISoundDevice sound;
    readonly GlDevice graphics;
    readonly FramePacer pacer;

    /// <exception cref="NoWindowException">This machine cannot show the game.</exception>
    public DesktopHost(string dataFolder)
    {
        window = new(HeadlessWindow.DefaultWindow.Width, HeadlessWindow.DefaultWindow.Height);
        input = new(window);
        sound = SdlSoundDevice.Open();
        graphics = new(window);
        Stage = new(new Machine
        {
            DataFolder = dataFolder,
            Clock = clock,
            Window = window,
            Input = input,
            Sound = sound,
            Graphics = graphics,
            Glyphs = new SkiaGlyphSource(),
            Films = new FfmpegDecoder(),
        });

        // The hub is what empties the devices' queue, so it runs even in a scene that reads no input.
        Stage.System<InputHub>();
        pacer = new(SoundSeconds);
    }

    public Stage Stage { get; }

    /// <summary>Frames are stepped by the sound device's clock, so that the game keeps to one that runs fast or slow.</summary>
    double SoundSeconds => (double)sound.Advance(FrameClock.RealTime) / MixingDesk.Rate;

    /// <summary>Runs frames until the game quits, the window is closed, or the token asks for the same.</summary>
    public void Run(CancellationToken closing)
    {
        while (!Stage.IsQuitRequested && !closing.IsCancellationRequested)
            RunFrame();
    }

    public void RunFrame()
    {
        TakeEvents();
        Stage.RunFrame(pacer.Step(SoundSeconds));

        // Some drivers wait for ever to show a picture that nobody can see.
        if (!window.IsOutOfSight)
            graphics.Present();

        var limit = FramePacer.Limit(FrameClock.TargetRate, window.Resolution.RefreshRate, window.VSyncCount);
        var now = clock.Seconds;
        var rest = pacer.Rest(now, limit);
        graphics.AwaitPicture(TimeSpan.FromSeconds(rest));
        SDL_DelayNS((ulong)(double.Max(now + rest - clock.Seconds, 0) * NanosecondsPerSecond));
    }

    public void Dispose()
    {
        Stage.Dispose();
        (sound as IDisposable)?.Dispose();
        graphics.Dispose();
        input.Dispose();
        window.Dispose();
    }

    unsafe void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Stage.Quit();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    Stage.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    Stage.IsSuspended = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                    break;
                case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                    or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    window.Measure();
                    break;
                default:
                    input.Take(e);
                    break;
            }
        }
    }
}
