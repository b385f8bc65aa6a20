using SDL;
using static SDL.SDL3;

namespace Quovia.Desktop;

public sealed unsafe partial class SdlWindow
{
    SDL_Window* carrier;
    SDL_GLContextState* showingContext;
    int? swapInterval;

    /// <summary>Shows what has been drawn, from the thread whose context draws into the window.</summary>
    internal void Swap()
    {
        if (swapInterval != VSyncCount)
            SDL_GL_SetSwapInterval((swapInterval = VSyncCount).Value);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>
    /// Moves this thread's context to a window that is never seen, and makes another, which shares its textures, for the real
    /// one. Where that cannot be done, nothing changes.
    /// </summary>
    internal bool TrySplitContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        showingContext = SDL_GL_CreateContext(handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        carrier = SDL_CreateWindow("", 1, 1, Style);
        if (showingContext is not null && carrier is not null && SDL_GL_MakeCurrent(carrier, context))
            return true;

        SDL_GL_MakeCurrent(handle, context);
        return false;
    }

    internal void TakeShowingContext() => SDL_GL_MakeCurrent(handle, showingContext);

    internal void ReleaseShowingContext() => SDL_GL_MakeCurrent(handle, null);

    void DestroyContexts()
    {
        if (showingContext is not null)
            SDL_GL_DestroyContext(showingContext);
        SDL_GL_DestroyContext(context);
        if (carrier is not null)
            SDL_DestroyWindow(carrier);
    }
}
