/*
 * Loads two backdrops, "A" and "B", of two scenes each, and checks which of those scenes show
 * after calls to the collection's static members. LoadTwo registers the collection and runs its
 * Load steps to their end through Finish; Show, Hide and Unload then work on static fields that
 * hold the current backdrop and scene index. Since that state is static, each test runs inside
 * Isolated.OnStage.
 */
using static Velquarin.Quovia.DioramaSceneCollection;

namespace Quovia.Tests;

public sealed class BackdropTests
{
    [Fact]
    public void One_view_of_one_backdrop_shows_and_brings_its_scene_in() => Isolated.OnStage((host, log) =>
    {
        LoadTwo(host);
        Assert.Empty(Showing(host));
        Show(0, 1);
        Show(1, 0);
        Assert.Equal(["B0"], Showing(host));
        Assert.Equal("B", host.Stage.ActiveScene.Name);
        log.AssertNoProblems();

        // Backdrop B has scenes 0 and 1, so 7 is out of range: the last scene shows, the index is
        // still recorded as 7, and one problem is logged.
        Show(1, 7);
        Assert.Equal(["B1"], Showing(host));
        Assert.Equal(7, currentDioramaSubSceneIndex);
        Assert.Single(log.Problems);
    });

    [Fact]
    public void The_backdrop_that_showed_before_a_replay_is_current_again_after_it_but_hidden_until_shown() =>
        Isolated.OnStage((host, log) =>
        {
            LoadTwo(host);
            Show(1, RESULT_DIORAMA_SUBSCENE_INDEX);
            Finish(host, Unload());
            Assert.Null(host.Stage.FindScene("B"));
            Finish(host, Load());
            // Unload removed scene B, yet index 1 is current again after Load and refers to the
            // newly loaded root.
            Assert.Equal((1, Get(1)), (currentDioramaSceneRootIndex, currentDioramaSceneRoot));
            Assert.Empty(Showing(host));

            Show(currentDioramaSceneRootIndex, LEVELSELECT_DIORAMA_SUBSCENE_INDEX);
            Assert.Equal(["B0"], Showing(host));
            Hide();
            Assert.Equal((None, null), (currentDioramaSceneRootIndex, currentDioramaSceneRoot));
            Assert.Empty(Showing(host));
            log.AssertNoProblems();
        });

    static void LoadTwo(HeadlessHost host)
    {
        AssetCatalog.Current.RegisterBuiltIn(
            ResourceName, () => new DioramaSceneCollection { sceneReferences = [Backdrop("A"), Backdrop("B")] });
        Finish(host, Load());
    }

    static AssetReference Backdrop(string name) => AssetCatalog.Current.RegisterScene(name, () =>
        Node(name, new DioramaSceneRoot(),
            Node("SceneManager",
                Node(name + 0, new DioramaScene().As(out var first)),
                Node(name + 1, new DioramaScene().As(out var second)),
                new DioramaSceneManager { dioramaScenes = [first, second] })));

    static void Finish(HeadlessHost host, IEnumerable<Wait> steps)
    {
        // The routine's owner sits in the lasting scene, apart from the backdrop scenes that
        // Unload removes while the steps run.
        var routine = host.Stage.LastingScene.Add(Node("Owner")).Add<AnimationOnSetActiveFalse>().StartRoutine(steps);
        Assert.True(host.RunUntil(() => !routine.IsRunning, withinSeconds: 1));
        host.Step(2);
    }

    static List<string> Showing(HeadlessHost host) => [.. host.Stage.FindAll<DioramaScene>().Select(scene => scene.Name)];
}
