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
        Host.Step();
        Assert.Equal(Aim, line.End);

        ray.end = Aim with { X = move };
        if (isWidened)
            laser.lineWidth = 0.04f;
        Host.Step();

        Assert.InRange(line.End.X, lowest, highest);
        Assert.Equal(isWidened ? 0.04f : 0.02f, line.Thickness);
    }

    sealed class StraightRay : SceneComponent, IPointerRay
    {
        public Vector3 end;

        public RayHit? Hit => null;

        public void GetPoints(List<Vector3> points) => points.AddRange(Vector3.Zero, end);
    }
}
