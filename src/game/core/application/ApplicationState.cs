namespace Velquarin.Applications;

/// <summary>
/// A screen or mode of the game. A state never calls another: it builds the next one and hands it to the machine.
/// </summary>
public class ApplicationState
{
    /// <summary>Asks for the next state. The machine sets it on every state that it is given.</summary>
    public Action<ApplicationState> ChangeState = null!;

    public bool hasBeenPreloaded;

    /// <summary>
    /// Loads what the state needs, over as many frames as that takes. It runs before every <see cref="Begin"/>.
    /// </summary>
    public virtual IEnumerable<Wait> PreloadRoutine() => [];

    public virtual void Begin() { }

    public virtual void Update() { }

    public virtual void End() { }

    public virtual void OnApplicationFocused(bool focused) { }

    public virtual void OnApplicationPaused(bool paused) { }

    public virtual void GotoStateMainMenu() => ChangeState(new StateMainMenu(GameSession.current!, showLogoInTransition: false));
}
