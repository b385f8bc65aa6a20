namespace Quovia.Tests;

public sealed class GameTimeTests
{
    [Fact]
    public void A_running_clock_that_is_found_in_a_scene_is_taken_stopped_and_at_zero() => Isolated.OnStage((host, _) =>
    {
        var placed = host.Stage.ActiveScene.Add(Node("Clock", new GameTime())).Get<GameTime>()!;
        placed.Reset(0.5f);
        placed.StartGameTime();
        host.Step(10);

        var clock = GameTime.Instance;

        Assert.Same(placed, clock);
        Assert.Equal((false, 0, 60f / 124), (clock.isRunning, clock.time, clock.secondsPerBeat));
        host.Step(10);
        Assert.Same(clock, GameTime.Instance);
        Assert.Equal(0, clock.time);
    });
}
