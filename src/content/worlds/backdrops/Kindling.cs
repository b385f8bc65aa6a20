using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The flourish for a world that has just opened: a ring of light climbs its beacon, and the crystal flares.</summary>
static class Kindling
{
    const string Ring = "Kindling/Ring", Flare = "Kindling/Flare";
    const float Seconds = 3.2f, Arrival = 0.4f, Speck = 0.01f;

    /// <summary>Made for a tower one unit high, and hidden until it is played.</summary>
    public static SceneNode Lights(Scenery scenery, float height)
    {
        var sculptor = new Sculptor(seed: 1) { Anchor = Vector3.Zero };
        var level = Quaternion.Between(Vector3.Forward, Vector3.Up);
        sculptor.Hoop(new(Vector3.Zero, level), 0.3f, 0.008f, Coat.Neon(scenery.World.Signal), steps: 32);
        sculptor.Halo(Vector3.Zero, 0.7f, Color.Hex(scenery.World.Signal, 0.9f));
        return Node("Kindling",
            Node("Ring", new MeshDrawable(sculptor.Solids.Build(), scenery.Ground)).Inactive(),
            Node("Flare", new MeshDrawable(sculptor.Halos.Build(), scenery.Halos)).At(0, Beacons.HeartShare, 0).Inactive())
            .Scaled(height);
    }

    /// <summary>For the node that holds the lights.</summary>
    public static AnimationMachine PlayedBy(string trigger) => new()
    {
        Graph = Graph()
            .State("Dark", Pose().Show(Ring, false).Show(Flare, false))
            .Trigger(trigger, then: "Dark", clip: Clip(Seconds)
                .Show(Ring, From(true).To(false, Arrival)).Show(Flare, true)
                .Move(Ring, From(0, 0.1f, 0).To(new(0, Beacons.HeartShare, 0), Arrival, Ease.Sine))
                .Scale(Ring, From(Speck).To(1, Arrival / 3, Ease.Out).To(Speck, Arrival, Ease.In))
                .Scale(Flare, From(Speck).HoldUntil(0.9f * Arrival).To(1, 1.2f * Arrival, Ease.Out).To(Speck, Ease.Sine))),
    };
}
