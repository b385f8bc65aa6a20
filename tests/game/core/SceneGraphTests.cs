/*
 * Checks the overlap of a box and a sphere, asked from either side.
 */
namespace Quovia.Tests;

public sealed class SceneGraphTests : StageTest
{
    /// <summary>
    /// The box reaches 1 from its centre and the ball 0.5. At (1.3, 1.3) the corner is 0.42 away
    /// and they meet; at (1.4, 1.4) it is 0.57 away.
    /// </summary>
    [Theory]
    [InlineData(1, 1.4f, 0, true), InlineData(1, 1.6f, 0, false), InlineData(1, 1.3f, 1.3f, true)]
    [InlineData(1, 1.4f, 1.4f, false), InlineData(-1, 1.4f, 0, false), InlineData(-1, 0, 0, false)]
    public void A_sphere_meets_a_box_within_its_radius_and_a_mirrored_box_meets_nothing(
        float mirror, float x, float y, bool meets)
    {
        var box = Place(Node("Box", new BoxVolume { Size = new(2, 2, 2) })).Get<BoxVolume>()!;
        box.Node.LocalScale = new(mirror, 1, 1);
        var sphere = Place(Node("Ball", new SphereVolume { Radius = 0.5f }).At(x, y, 0)).Get<SphereVolume>()!;

        Assert.Equal((meets, meets), (box.Overlaps(sphere), sphere.Overlaps(box)));
    }
}
