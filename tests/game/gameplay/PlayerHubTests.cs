using System.Collections;
using System.Reflection;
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
        var (boost, modes, meter) = (player.battleHandler, player.modeSelector, player.playerScore.ScoreTier);
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        boost.SucceedStarPickupStreak(1);
        Assert.Null(modes.currentMode.Spawn);
        Assert.Null(meter.OnPumpMeterNotMaxedAnymore);
        Assert.DoesNotContain(Listeners(boost, nameof(boost.BoostValueChanged), nameof(boost.BoostStateChanged))
            .Concat(Listeners(meter, nameof(meter.OnPumpLevelChange), nameof(meter.OnPumpMeterMaxed), nameof(meter.OnPumpAdd),
                nameof(meter.OnPumpFail))), listener => listener.Target is Player);
    });

    [Fact]
    public void A_player_that_is_done_with_holds_on_to_nothing() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([]));
        var player = ride.Player;
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        var held = typeof(Player).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.GetValue(player) is { } value && value is not ValueType && !IsEmpty(value))
            .Select(field => field.Name);
        Assert.Equal([], held);
    });

    static bool IsEmpty(object value) => value is IEnumerable items && !items.GetEnumerator().MoveNext();

    static IEnumerable<Delegate> Listeners(object source, params string[] names) => names
        .Select(name => source.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!)
        .SelectMany(field => (field.GetValue(source) as Delegate)?.GetInvocationList() ?? []);
}
