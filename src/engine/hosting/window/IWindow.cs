namespace Quovia.Engine;

/// <summary>How the window sits on its display. The numbers are stored in the settings.</summary>
public enum WindowMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    Windowed = 3,
}

public readonly record struct Resolution(int Width, int Height, int RefreshRate);

/// <summary>The game's window and the display that it is on.</summary>
public interface IWindow
{
    /// <summary>In drawable pixels, of which a high-density display has more than one to a point.</summary>
    int Width { get; }

    int Height { get; }

    WindowMode Mode { get; }

    /// <summary>The window's size as <see cref="SetResolution"/> takes it, with its display's refresh rate.</summary>
    Resolution Resolution { get; }

    /// <summary>What the display can show, the smallest and slowest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>How many of the display's refreshes a frame waits for; with 0 it is shown at once.</summary>
    int VSyncCount { get; set; }

    bool CursorVisible { get; set; }

    /// <summary>
    /// A size of 0 x 0 is the display's in full screen, and 1280 x 720 in a window. False when the display refused the
    /// change, in which case it may have been made in part.
    /// </summary>
    bool SetResolution(Resolution resolution, WindowMode mode);

    /// <summary>The refresh rate that the display shows at now; false when the display cannot tell.</summary>
    bool TryGetRefreshRate(out int refreshRate);
}
