using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class PlayerHubTests
{
    [Fact]
    public void A_player_that_is_done_with_leaves_no_listener_on_its_boost() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([]));
        var player = ride.Player;
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        player.battleHandler.SucceedStarPickupStreak(1);
        Assert.Null(player.modeSelector.currentMode.Spawn);
    });
}
