using SDL;
using static SDL.SDL3;

namespace Quovia.Desktop;

public sealed unsafe partial class SdlWindow
{
    const int UsualRefreshRate = 60;

    public WindowMode Mode { get; private set; } = WindowMode.Windowed;

    public Resolution Resolution { get; private set; }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            List<Resolution> found = [Describe(SDL_GetDesktopDisplayMode(Display))];
            using var modes = SDL_GetFullscreenDisplayModes(Display);
            for (var i = 0; i < modes?.Count; i++)
            {
                var mode = modes[i];
                found.Add(Describe(&mode));
            }
            return [.. found.Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        }
    }

    SDL_DisplayID Display => SDL_GetDisplayForWindow(handle);

    public bool SetResolution(Resolution resolution, WindowMode mode)
    {
        Mode = mode;
        var hasSize = resolution is { Width: > 0, Height: > 0 };
        var done = Mode == WindowMode.Windowed
            ? BecomeWindow(hasSize ? resolution : HeadlessWindow.DefaultWindow)
            : FillDisplay(hasSize && Mode == WindowMode.ExclusiveFullScreen ? resolution : null);

        SDL_SyncWindow(handle);
        Measure();
        return done;
    }

    public bool TryGetRefreshRate(out int refreshRate)
    {
        var mode = SDL_GetCurrentDisplayMode(Display);
        refreshRate = mode is null ? 0 : Describe(mode).RefreshRate;
        return mode is not null;
    }

    /// <summary>Reads the size and the refresh rate again, after something may have changed them.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        (Width, Height) = (int.Max(width, 1), int.Max(height, 1));
        SDL_GetWindowSize(handle, &width, &height);
        Resolution = new(width, height, Describe(SDL_GetCurrentDisplayMode(Display)).RefreshRate);
    }

    static Resolution Describe(SDL_DisplayMode* mode) => mode is null
        ? HeadlessWindow.DefaultWindow
        : new(mode->w, mode->h, mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate);

    /// <summary>False when the display keeps the window in full screen; the size and the place are only wishes.</summary>
    bool BecomeWindow(Resolution size)
    {
        // The size may have been stored for a larger display than this one.
        var desktop = Describe(SDL_GetDesktopDisplayMode(Display));
        var centred = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(Display);
        var leftFullScreen = SDL_SetWindowFullscreen(handle, false);
        SDL_SetWindowSize(handle, int.Min(size.Width, desktop.Width), int.Min(size.Height, desktop.Height));
        SDL_SetWindowPosition(handle, centred, centred);
        return leftFullScreen;
    }

    /// <summary>
    /// Without a resolution, or without a display mode near it, the display keeps the desktop's mode. False when the
    /// display refused the mode or the full screen; the full screen is asked for either way.
    /// </summary>
    bool FillDisplay(Resolution? wanted)
    {
        SDL_DisplayMode closest;
        var switches = wanted is var (width, height, rate)
            && SDL_GetClosestFullscreenDisplayMode(Display, width, height, rate, true, &closest);
        return SDL_SetWindowFullscreenMode(handle, switches ? &closest : null) & SDL_SetWindowFullscreen(handle, true);
    }
}
