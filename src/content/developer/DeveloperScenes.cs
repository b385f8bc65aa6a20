/*
 * Holds the table of developer scenes: a name to find each by, a few words for the help, and the
 * action that opens it. Find looks a name up. Most entries point to the Open method of a scene
 * class, while OpenLevel starts the real game and goes straight to its first song.
 */
namespace Quovia.Content;

/// <param name="Shows">A few words for the list in the help.</param>
/// <param name="Open">Opens the scene on the current stage.</param>
public sealed record DeveloperScene(string Name, string Shows, Action Open);

/// <summary>The scenes that only the command line leads to.</summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("gallery", "what the engine can draw, and its widgets", Gallery.Open),
        new("log", "the frame-rate overlay, and the performance log's viewer", LogScene.Open),
        new("timeline", "a chart and its waveform in the timeline window", TimelineScene.Open),
        new("graphs", "the two debug graphs", GraphScene.Open),
        new("lobby", "the slots of a local lobby", LobbyScene.Open),
        new("battle", "the battle HUD", BattleScene.Open),
        new("harnesses", "the test harnesses and small debugging aids", HarnessScene.Open),
        new("level", "the first song, without the menus", OpenLevel),
    ];

    /// <summary>
    /// Compares with case; null or an unknown name gives null.
    /// </summary>
    public static DeveloperScene? Find(string? name) => All.FirstOrDefault(scene => scene.Name == name);

    static void OpenLevel()
    {
        // Start opens the boot scene, and the runner it returns is needed for the steps below.
        var runner = GameContent.Start();
        runner.DestroySplash();
        var level = Levels.Of(Soundtrack.Campaign[0]);
        // Sits on the runner's own node, and gets the level both whole and as its scene
        // definition.
        runner.Node.Add(
            new LevelAutoStarter
            {
                levelDefinition = level,
                levelSceneDefinition = level.sceneDefinition,
                difficulty = Difficulty.Easy
            });
    }
}
