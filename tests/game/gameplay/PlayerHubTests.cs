/*
 * Checks what a player leaves behind once its ride is over, and a few things it does while alive:
 * switching trails, copying materials and choosing the sky. The clean-up tests share one order of
 * calls: finish the ride, destroy the player's node, then step the host once before looking. They
 * read fields by reflection, so a field added to Player is covered without a change here.
 */
using System.Collections;
using System.Reflection;
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class PlayerHubTests
{
    [Fact]
    public void A_player_that_is_done_with_leaves_no_listener_on_its_boost_or_its_meter() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([]));
        var player = ride.Player;
        // These are fetched while the player is alive, because its own fields are expected to be
        // empty after it is destroyed.
        var (boost, modes, meter) = (player.battleHandler, player.modeSelector, player.playerScore.ScoreTier);
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        // The boost is used once more with its player gone, and the call has to go through without
        // it.
        boost.SucceedStarPickupStreak(1);
        Assert.Null(modes.currentMode.Spawn);
        Assert.Null(meter.OnPumpMeterNotMaxedAnymore);
        // A delegate's Target is the object its method is bound to, so a handler still subscribed
        // by the player, its ship mount, camera or steering shows up here.
        Assert.DoesNotContain(Listeners(boost, nameof(boost.BoostValueChanged), nameof(boost.BoostStateChanged))
            .Concat(Listeners(meter, nameof(meter.OnPumpLevelChange), nameof(meter.OnPumpMeterMaxed), nameof(meter.OnPumpAdd),
                nameof(meter.OnPumpFail))), listener => listener.Target is Player or ShipMount or GameCamera or Steering);
    });

    [Fact]
    public void A_player_that_is_done_with_holds_on_to_nothing() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([]));
        var player = ride.Player;
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        // DeclaredOnly leaves out inherited fields. Nulls, value types and empty collections count
        // as let go, and the names of the remaining fields are collected so that a failure tells
        // which one still holds something.
        var held = typeof(Player).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.GetValue(player) is { } value && value is not ValueType && !IsEmpty(value))
            .Select(field => field.Name);
        Assert.Equal([], held);
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_bounce_ship_trails_are_switched_together(bool on) => Isolated.OnStage((host, _) =>
    {
        var player = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([])).Player;
        var trails = player.shipMount.ShipZiredor.Node.GetAllInChildren<TrailDrawable>(includeInactive: true);
        // Each trail starts in the opposite state, so one that the call passes over is caught.
        trails.ForEach(trail => trail.Enabled = !on);

        player.HideShowZiredorBounceTrailRenderers(on);

        Assert.NotEmpty(trails);
        Assert.All(trails, trail => Assert.Equal(on, trail.Enabled));
    });

    [Fact]
    public void A_material_is_copied_for_the_player_once_and_two_that_hash_alike_get_their_own_copies()
    {
        var shader = new Shader("Test");
        Dictionary<int, Material> seen = [];
        var (first, second) = (null as Material, null as Material);
        // Materials are made until two share a hash code. The number in the name tells them apart
        // later, when the copies are compared by name.
        for (int i = 0; second is null; i++)
        {
            var material = new Material(shader) { Name = $"{i}" };
            if (!seen.TryAdd(material.GetHashCode(), material))
                (first, second) = (seen[material.GetHashCode()], material);
        }

        var player = new Player();
        var copy = player.GetSharedMaterial(first!);

        Assert.Equal((first!.Name, second.Name), (copy.Name, player.GetSharedMaterial(second).Name));
        Assert.NotSame(first, copy);
        Assert.Same(copy, player.GetSharedMaterial(first));
        // The second material shares its hash with the first, yet must find its own copy again
        // instead of making a new one or returning the other's.
        Assert.Same(player.GetSharedMaterial(second), player.GetSharedMaterial(second));
    }

    [Theory]
    [InlineData(true, false, null), InlineData(false, false, Player.Skybox), InlineData(false, true, Player.SkyboxFullHD)]
    public void A_level_shows_its_own_sky_or_else_the_built_in_one_for_how_it_is_drawn_and_the_lighting_follows(
        bool hasOwnSky, bool isDrawnIntoItsSky, string? builtIn) => Isolated.OnStage((host, _) =>
    {
        Quovia.Content.BuiltIns.Register(AssetCatalog.Current);
        var (air, probe, own) = (new Atmosphere { FogColor = Color.Green }, new ReflectionProbe(), Materials.Sky(Color.Red, Color.Red));
        host.Stage.ActiveScene.Add(Node("Level", air, probe));
        // The step runs with green fog and the fog turns blue only afterwards. Blue in the
        // reflection therefore shows that the probe was taken again after the change.
        host.Step();
        air.FogColor = Color.Blue;

        Player.ShowSky(new LevelSceneRoot
        {
            spline = new(),
            CubemapSkyMaterial = hasOwnSky ? own : null,
            RenderSceneInSky = isDrawnIntoItsSky,
        });

        var expected = builtIn is null ? own : AssetCatalog.Current.BuiltIn<Material>(builtIn);
        Assert.NotNull(expected);
        Assert.Same(expected, air.Sky);
        var reflected = probe.Cubemap!.GetPixel(4, 4);
        // Any green left would come from a picture taken before the fog changed.
        Assert.True(reflected.B > 0.5f && reflected.G == 0, $"Reflected {reflected}");
    });

    static bool IsEmpty(object value) => value is IEnumerable items && !items.GetEnumerator().MoveNext();

    /// <summary>
    /// The names must be those of fields, as GetField finds nothing else. An event without
    /// subscribers holds null and adds nothing to the result.
    /// </summary>
    static IEnumerable<Delegate> Listeners(object source, params string[] names) => names
        .Select(name => source.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!)
        .SelectMany(field => (field.GetValue(source) as Delegate)?.GetInvocationList() ?? []);
}
