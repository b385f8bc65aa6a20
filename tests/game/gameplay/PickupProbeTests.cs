/*
 * Moves a ship carrying a probe through a tagged box and collects the events heard in one string.
 * The ship advances after each step from z 0 to 10, past the box at z 5, so an event raised twice
 * would double its word and fail the comparison just as a missing one would.
 */
namespace Quovia.Tests;

public sealed class PickupProbeTests : StageTest
{
    [Theory]
    [InlineData(true, PickupProbe.PickupTag, "pickup "), InlineData(false, PickupProbe.PickupTag, "")]
    [InlineData(true, PickupProbe.ObstacleTag, "obstacle "), InlineData(false, PickupProbe.ObstacleTag, "obstacle ")]
    [InlineData(true, "Player", "")]
    public void A_switched_off_probe_lets_pickups_pass_but_still_meets_obstacles(bool isOn, string tag, string met)
    {
        var probe = new PickupProbe { Enabled = isOn };
        var ship = Place(Node("Ship", probe, new SphereVolume { Radius = 0.5f, IsProbe = true }));
        var heard = "";
        probe.PickupEvent += _ => heard += "pickup ";
        probe.Collision += _ => heard += "obstacle ";
        Place(Node("Thing", new Pickup(), new BoxVolume { Size = new(2, 2, 2) }).Tagged(tag).At(0, 0, 5));

        while (ship.Position.Z < 10)
        {
            Host.Step();
            ship.Position += Vector3.Forward;
        }
        Assert.Equal(met, heard);
    }
}
