/*
 * Opens the developer scenes on a headless stage and plays them by key, by click or by letting
 * time pass. Open comes first in each test: it registers the game's content, which the scenes draw
 * on, then opens the named scene and runs it for a second. One test goes through the scenes by
 * name, and the other two look closer at the lobby and the level starter.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class DeveloperSceneTests
{
    public static TheoryData<string> Names => [.. DeveloperScenes.All.Select(scene => scene.Name)];

    [Theory, MemberData(nameof(Names))]
    public void A_scene_opens_and_answers_its_keys_without_a_warning(string name) => Isolated.OnStage((host, log) =>
    {
        Open(host, name);
        host.RunFor(5);
        Assert.NotEmpty(RenderSystem.Current.Describe().Calls);
        // Holds one key at a time for a tenth of a second. Describing the frame after each release
        // brings the drawing into the test, so its warnings reach the log too.
        foreach (var key in Enum.GetValues<Key>())
        {
            host.Input.Press(key);
            host.RunFor(0.1);
            host.Input.Release(key);
            RenderSystem.Current.Describe();
        }
        log.AssertNoProblems();
    });

    [Fact]
    public void A_lobby_slot_wraps_through_the_difficulties_ignores_a_double_click_and_without_a_player_changes_nothing() => Isolated.OnStage((host, _) =>
    {
        Open(host, "lobby");
        // Single also asserts that just one slot is offering the difficulties.
        var slot = host.Stage.FindAll<UIMPPlayerSlot>().Single(it => it.currentState == UIMPPlayerSlot.State.DifficultySelection);
        var (button, machine) = (slot.Node.The<Button>(), slot.Node.The<AnimationMachine>());
        var label = slot.Node.FindRecursive("DifficultySetting Label")!.Get<Label>()!;
        (string, string)[] steps = [("HARD", "Right"), ("BEGINNER", "Left"), ("EASY", "Right"), ("MEDIUM", "Right")];
        // The slot starts at MEDIUM, and four clicks lead once round and back to it. Only the wrap
        // from HARD to BEGINNER moves to the left.
        foreach (var (shown, side) in steps)
        {
            // The second press comes before any time has passed and must not count, or the label
            // would be two steps on. The half second then lets the switch finish before the next
            // click.
            button.Press();
            button.Press();
            host.RunFor(0.5);
            Assert.Equal(shown, label.Text);
            Assert.True(machine.Current.Is($"Difficulty Switch {side} 0"));
        }

        // A slot whose player has gone keeps its difficulty when clicked.
        slot.ResetState();
        button.Press();
        host.RunFor(0.5);
        Assert.Equal("MEDIUM", label.Text);
    });

    [Fact]
    public void The_level_starter_goes_straight_into_its_song() => Isolated.OnStage((host, _) =>
    {
        Open(host, "level");
        // Gives the song up to 5 seconds to start, with no key pressed.
        Assert.True(host.RunUntil(() => GameTime.Instance.isRunning, 5));
        var player = Assert.IsType<StateGame>(ApplicationRunner.current.currentState).Player;
        Assert.Equal((Difficulty.Easy, Soundtrack.Campaign[0].Id),
            (player.Difficulty, player.gameSession.levelDefinition.levelId));
    });

    static void Open(HeadlessHost host, string name)
    {
        GameContent.Register(AssetCatalog.Current);
        DeveloperScenes.Find(name)!.Open();
        host.RunFor(1);
    }
}
