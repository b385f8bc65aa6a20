/*
 * Checks two jobs of LevelSceneRoot: showing flying obstacles by their distance along a closed
 * track, and starting a session when a level scene is opened on its own. The first runs on a track
 * built by Loop, with obstacles set up once before a span is shown. The second boots the host,
 * adds the root to the active scene and reads the session this creates.
 */
using Quovia.Dev;

namespace Quovia.Tests;

public sealed class LevelSceneRootTests : StageTest
{
    // Obstacles 3 before the end of the lap, 10 after its start and at 500. The nearest distance to the first is found
    // from the lap's start backwards, as -2.7.
    [Theory]
    [InlineData(-20, -1, true, false, false)]
    [InlineData(-50, 20, true, true, false)]
    [InlineData(5, 600, false, true, true)]
    [InlineData(600, -20, false, false, false)]
    public void Flying_obstacles_show_exactly_within_a_span_that_may_run_across_the_end_of_the_lap(
        float from, float to, bool beforeTheEnd, bool afterTheStart, bool farOn)
    {
        var track = Loop();
        float length = track.totalLength;
        var obstacles = Node("FreeflyObjects", [.. ((float[])[length - 3, 10, 500])
            .Select(z => Node("Obstacle").At(track.GetPosition(z)))]);
        var root = new LevelSceneRoot { spline = track, FreeflyObjects = obstacles };
        Place(Node("Level", root, track, obstacles));
        root.SetupFreeflyObstacles(1);

        // A negative figure counts back from the lap's end. From -50 to 20 therefore starts at
        // length - 50 and ends at 20: a start beyond the end means that the span crosses the
        // finish, and it holds the obstacles at length - 3 and at 10 but not the one at 500.
        root.ShowFreeflyObjectsInSpan(from < 0 ? length + from : from, to < 0 ? length + to : to);

        Assert.Equal([beforeTheEnd, afterTheStart, farOn], obstacles.Children.Select(obstacle => obstacle.IsActive));
    }

    [Theory]
    [InlineData(Difficulty.Easy, false), InlineData(Difficulty.Hard, true)]
    public void A_level_scene_opened_on_its_own_starts_a_session_of_a_copy_of_its_level_in_its_scene(
        Difficulty difficulty, bool firstBoot) => Isolated.OnStage((host, _) =>
    {
        host.BootForRides();
        var level = Ride.Levels[0];
        var scene = new LevelSceneDefinition();
        var opened = new LevelSceneRoot
        {
            spline = new(),
            LevelInEditor = level,
            levelSceneDefinition = scene,
            DifficultyInEditor = difficulty,
            FirstBoot = firstBoot,
        };
        host.Stage.ActiveScene.Add(Node("Opened", opened));

        var start = opened.NewStartState!;
        var session = GameSession.current!;
        var ridden = session.levelDefinition!;
        Assert.Equal((true, firstBoot, difficulty), (session.isInEditMode, session.isInFirstBoot,
            session.player!.playerGameSession.Difficulty));
        // The ridden level is a copy, so it can be given the opened scene without touching the
        // level it came from; the music is shared, not copied.
        Assert.NotSame(level, ridden);
        Assert.Same(scene, ridden.sceneDefinition);
        Assert.Same(level.MusicDefinition, ridden.MusicDefinition);
        // A copy keeps no ship of its own.
        Assert.Null(ridden.playerAssetReference);
        Assert.IsType<StateBoot>(start());
    });

    // Straight along z in curves as short as a level's, and back by a wide loop.
    static Spline Loop()
    {
        const int Curves = 17;
        const float Straight = 900, Length = Straight / Curves;
        // Three points a curve, evenly spaced about 17.6 apart, make z on the straight equal the
        // distance travelled, so the obstacle at 500 lies at z = 500.
        var straight = Enumerable.Range(0, Curves * 3).Select(i => new Vector3(0, 0, i * Length / 3));
        // The 51 points of the straight and the three after it make 18 curves, one rotation for
        // each. The last curve leaves z = 900 and swings back to the first point. Lengths must be
        // worked out before totalLength is read.
        return new Spline
        {
            pos = [.. straight, new(0, 0, Straight), new(600, 0, 1500), new(600, 0, -600)],
            rot = [.. Enumerable.Repeat(Quaternion.Identity, Curves + 1)],
        }.Tuned(spline => spline.CalculateLengths());
    }
}
