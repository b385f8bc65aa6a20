using SDL;
using static SDL.SDL3;

namespace Quovia.Desktop;

/// <summary>The real window with its OpenGL context. It stays hidden until there is a picture to show.</summary>
public sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    const string Title = "Quovia";
    const int SmallestWidth = 640;
    const int SmallestHeight = 360;
    const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    bool isShown;

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public SdlWindow(int width, int height)
    {
        SDL_SetAppMetadata(Title, "1.0", "com.velquarin.quovia");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        handle = SDL_CreateWindow(Title, width, height, Style);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new NoWindowException($"Quovia needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        VSyncCount = 1;
        Measure();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int VSyncCount
    {
        get;
        set => SDL_GL_SetSwapInterval(field = value);
    }

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>Whether nothing that is drawn could be seen.</summary>
    public bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present()
    {
        if (!isShown)
            isShown = SDL_ShowWindow(handle);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>Turns a point from the top left, as SDL reports the pointer, into pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new(x * density, Height - y * density);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // Wayland's library complains on standard error when it is tried outside a desktop session.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself, SDL falls back to drivers that draw into nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("Quovia found no display to open its window on.");
    }

    bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(handle) & anyOf) != 0;
}
