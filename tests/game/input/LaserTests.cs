/*
 * Checks how a pointer laser draws its line and places its reticle. Each test builds a laser node
 * from a line, the StraightRay stub and the PointerLaserLine under test, then changes the stub's
 * fields between frames and reads the outcome after the next step.
 */
namespace Quovia.Tests;

public sealed class LaserTests : StageTest
{
    static readonly Vector3 Aim = new(0, 0, 5);

    [Theory]
    [InlineData(2, false, 0.2f, 0.5f), InlineData(11, false, 11, 11), InlineData(2, true, 2, 2)]
    public void A_smooth_laser_eases_after_a_small_move_and_is_drawn_at_once_after_a_jump_or_a_new_width(
        float move, bool isWidened, float lowest, float highest)
    {
        var ray = new StraightRay { end = Aim };
        var node = Place(Node("Laser", new ShapeLine(), ray, new PointerLaserLine { smoothMovement = true, lineLength = 100 }));
        var (line, laser) = (node.Get<ShapeLine>()!, node.Get<PointerLaserLine>()!);
        // The first frame settles the line on Aim, giving the next one a place to ease from.
        Host.Step();
        Assert.Equal(Aim, line.End);

        ray.end = Aim with { X = move };
        if (isWidened)
            laser.lineWidth = 0.04f;
        // One frame after a move of 2 the end has gone only 0.2 to 0.5 of the way. A move of 11,
        // or a new width with the same small move, puts it there at once.
        Host.Step();

        Assert.InRange(line.End.X, lowest, highest);
        Assert.Equal(isWidened ? 0.04f : 0.02f, line.Thickness);
    }

    /// <summary>
    /// A custom reticle that is destroyed or null still takes the default's place, so nothing is
    /// marked or switched on. Only removing it brings the default back.
    /// </summary>
    [Theory]
    [InlineData("default", "Default", true)]
    [InlineData("none", null, false)]
    [InlineData("custom", "Custom", true)]
    [InlineData("custom destroyed", null, false)]
    [InlineData("custom of none", null, false)]
    [InlineData("custom removed", "Default", true)]
    public void A_valid_hit_moves_the_reticle_in_use_and_switches_it_on_only_where_there_is_one(
        string reticles, string? marking, bool isOn)
    {
        var hitAt = new Vector3(0, 0, 3);
        var ray = new StraightRay { end = Aim, hit = new RayHit(hitAt, Vector3.Right, 1, IsValidTarget: true) };
        var reticle = Place(Node("Default"));
        var animator = Place(Node("Animator", new AnimationMachine
        {
            Graph = Motion.Graph().State("Off").State("On")
                .When(Motion.Is("isOn"), "On", from: "Off").When(Motion.Not("isOn"), "Off", from: "On"),
        })).Get<AnimationMachine>()!;
        var laser = Place(Node("Laser", new ShapeLine(), ray, new PointerLaserLine
        {
            reticle = reticles == "none" ? null : reticle,
            m_Reticle_Anim = animator,
        })).Get<PointerLaserLine>()!;
        var custom = Place(Node("Custom"));
        custom.IsActive = false;
        if (reticles.StartsWith("custom", StringComparison.Ordinal))
            laser.AttachCustomReticle(reticles == "custom of none" ? null : custom);
        if (reticles == "custom destroyed")
            custom.DestroyNow();
        if (reticles == "custom removed")
            laser.RemoveCustomReticle();

        Host.Step();
        // Takes the transition on isOn without letting any time pass.
        animator.Step(0);
        // SingleOrDefault throws if both reticles stand at the hit, so this also proves that only
        // one was moved. The destroyed one is left out before its position is read.
        var marked = new[] { reticle, custom }.SingleOrDefault(node => node.IsAlive() && node.Position == hitAt);
        Assert.Equal((marking, isOn), (marked?.Name, animator.Current.NameId == AnimationId.Of("On")));
        // With "none" the default was never given to the laser, so it stays active, untouched.
        Assert.Equal(reticles is "default" or "none" or "custom removed", reticle.IsActive);

        ray.hit = null;
        Host.Step();
        animator.Step(0);
        Assert.Equal(AnimationId.Of("Off"), animator.Current.NameId);
    }

    /// <summary>
    /// A ray from the origin to end, whose fields a test can change between frames.
    /// </summary>
    sealed class StraightRay : SceneComponent, IPointerRay
    {
        public Vector3 end;
        public RayHit? hit;

        public RayHit? Hit => hit;

        public void GetPoints(List<Vector3> points) => points.AddRange(Vector3.Zero, end);
    }
}
