/*
 * Loads the player's record and the menu scenes behind a black screen, then shows the game
 * system's message in the generic popup, whose confirm action leads to the main menu.
 */
namespace Velquarin.Quovia;

/// <summary>Shows the platform's last message in a popup, and returns to the main menu.</summary>
public sealed class StateCustomizedPrompt : StateWithMenuScene
{
    public override IEnumerable<Wait> PreloadRoutine()
    {
        OverlayFader.FadeToBlack(0);
        ApplicationSession.OnlineUserData.Load();
        yield return Wait.For(base.PreloadRoutine());
        OverlayFader.FadeToTransparent(0);
        // Begin reads the message from this session, so a session whose string database is not
        // alive is loaded first.
        if (!ApplicationSession.current.stringDatabase.IsAlive())
            ApplicationSession.current.Load();
    }

    public override void Begin()
    {
        menuSceneRoot.ShowHands();
        menuSceneRoot.viewGenericPopup.SetupCustomized(
            ApplicationSession.current.gameSystem.SystemMessage, ReturnToGame, onDeny: null, isMessageRaw: false);
        menuSceneRoot.viewGenericPopup.Show();
    }

    public override void End() => menuSceneRoot.viewGenericPopup.Hide();

    public void QuitGame() => Stage.Current.Quit();

    void ReturnToGame()
    {
        GotoStateMainMenu();
        End();
    }
}
