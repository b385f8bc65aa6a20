/*
 * Checks what trigger volumes report when nodes jump between steps. Each test places nodes,
 * alternates Host.Step with changes of position, and compares the text that a Doorbell has
 * gathered from its callbacks, in the order they came.
 */
namespace Quovia.Tests;

public sealed class TriggerTests : StageTest
{
    sealed class Doorbell : SceneComponent, ITriggerListener
    {
        public string Heard = "";

        public void OnVolumeEntered(TriggerVolume other) => Heard += "in ";

        public void OnVolumeLeft(TriggerVolume other) => Heard += "out ";
    }

    [Theory]
    [InlineData(0.1f, 0, "in out "), InlineData(15, 0, "in out "), InlineData(15, 8, "")]
    public void A_disabled_listener_hears_of_a_probe_at_any_speed_but_not_of_one_that_passes_by(
        float stride, float aside, string heard)
    {
        var bell = new Doorbell { Enabled = false };
        // Turned by 90 degrees, the box spans x from -7 to 7 and z from 9 to 11. A stride of 15
        // goes from z 0 to 15, so no step finds the ship inside. At x 8 its radius reaches in to
        // 7.5 and misses.
        Place(Node("Gate", new BoxVolume { Size = new(2, 8, 14) }, bell).At(0, 0, 10).Rotated(0, 90, 0));
        var ship = Place(Node("Ship", new SphereVolume { Radius = 0.5f, IsProbe = true }).At(aside, 0, 0));
        while (ship.Position.Z < 50)
        {
            Host.Step();
            ship.Position += Vector3.Forward * stride;
        }
        Assert.Equal(heard, bell.Heard);
    }

    [Fact]
    public void A_pooled_volume_that_is_moved_past_a_probe_touches_nothing()
    {
        Place(Node("Ship", new SphereVolume { Radius = 1, IsProbe = true }, new Doorbell().As(out var bell)));
        var pooled = Place(Node("Jump", new BoxVolume()).At(0, 0, -5));
        Host.Step();
        // The box is not a probe, so its jump across the ship must not count as a passage.
        pooled.Position = new(0, 0, 5);
        Host.Step();
        Assert.Empty(bell.Heard);
    }
}
