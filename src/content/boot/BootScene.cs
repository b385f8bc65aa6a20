namespace Quovia.Content;

/// <summary>The first scene: the state machine and the services that live as long as the game.</summary>
static class BootScene
{
    public const string Name = "Boot";

    public static void Fill(Scene scene)
    {
        scene.Add(Node("Input", new UserInputContainer(), new HapticsSender()));
        var splash = scene.Add(Splash.Build());
        scene.Add(Node(
            "ApplicationRunner", new ApplicationRunner { splashAnimator = splash.Get<AnimationMachine>() }, new OverlayFader()));
    }
}
