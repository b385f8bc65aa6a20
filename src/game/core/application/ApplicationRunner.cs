namespace Velquarin.Quovia;

/// <summary>The game's one state machine. It lives for the whole process and starts the game on its first frame.</summary>
public sealed class ApplicationRunner : ApplicationStateMachine
{
    public Func<ApplicationState> NewStartState = () => new();

    public static ApplicationRunner current { get; private set; } = null!;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        current = this;
        LocalSettings.Instance.Apply();
    }

    protected override void OnFirstFrame()
    {
        Globalizer.selectedLanguage = LocalSettings.Instance.selectedLanguage;
        ApplicationSession.current.InitializeGameSystem();
        ChangeState(NewStartState());
    }
}
