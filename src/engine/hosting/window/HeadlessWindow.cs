/*
 * Keeps a window's mode and size in memory and changes them on request, without touching a screen.
 * It starts full screen at 1920 x 1080. A caller sets the two failure counters beforehand, and
 * each failing call uses up one until calls succeed again.
 */
namespace Quovia.Engine;

/// <summary>A window that nobody sees, on a made-up display.</summary>
public sealed class HeadlessWindow : IWindow
{
    public static readonly Resolution DefaultWindow = new(1280, 720, 60);

    static readonly Resolution Display = new(1920, 1080, 60);

    public int Width => Resolution.Width;

    public int Height => Resolution.Height;

    public WindowMode Mode { get; private set; } = WindowMode.FullScreenWindow;

    public Resolution Resolution { get; private set; } = Display;

    public IReadOnlyList<Resolution> Resolutions { get; } =
        [new(1024, 768, 60), DefaultWindow, Display, Display with { RefreshRate = 144 }];

    public int VSyncCount { get; set; } = 1;

    public bool CursorVisible { get; set; } = true;

    /// <summary>How many of the coming changes the display refuses.</summary>
    public int Refusals { get; set; }

    /// <summary>How many of the coming questions for the refresh rate go unanswered.</summary>
    public int UnreadRefreshRates { get; set; }

    public bool SetResolution(Resolution resolution, WindowMode mode)
    {
        // A refused change leaves both mode and resolution as they were.
        if (Refusals > 0)
        {
            Refusals--;
            return false;
        }

        Mode = mode;
        var usual = mode == WindowMode.Windowed ? DefaultWindow : Display;
        // A width or height of zero or less brings in the mode's usual size, refresh rate
        // included: 0 x 0 at 144 Hz in a window becomes 1280 x 720 at 60 Hz.
        Resolution = resolution is { Width: > 0, Height: > 0 } ? resolution : usual;
        return true;
    }

    public bool TryGetRefreshRate(out int refreshRate)
    {
        refreshRate = UnreadRefreshRates > 0 ? 0 : Resolution.RefreshRate;
        if (UnreadRefreshRates == 0)
            return true;
        UnreadRefreshRates--;
        return false;
    }

    /// <summary>
    /// Takes any size as given, zero too, and keeps the mode and refresh rate.
    /// </summary>
    public void Resize(int width, int height) => Resolution = Resolution with { Width = width, Height = height };
}
