/*
 * Checks the rotation, vector and curve conventions that other code relies on, by comparing
 * results with values worked out by hand.
 */
namespace Quovia.Tests;

public class GeometryTests
{
    [Fact]
    public void Rotations_are_left_handed_and_the_right_hand_factor_comes_first()
    {
        // x is 3 * sin 120° = 2.598 and y is -3 * cos 120° = 1.5.
        Near.Equal(new(2.598f, 1.5f, 0), Quaternion.About(Vector3.Forward, 120) * new Vector3(0, -3, 0));

        var pitch = Quaternion.About(Vector3.Right, 30);
        var yaw = Quaternion.About(Vector3.Up, 50);
        var roll = Quaternion.About(Vector3.Forward, 70);
        Near.Equal(yaw * (pitch * (roll * Vector3.One)), yaw * pitch * roll * Vector3.One);
        // FromAngles takes pitch, yaw and roll, but applies roll first, then pitch, then yaw.
        Near.Equal(yaw * pitch * roll * Vector3.One, Quaternion.FromAngles(30, 50, 70) * Vector3.One);
    }

    [Theory]
    [InlineData(30, 50, 70, 30, 50, 70), InlineData(-10, -20, -120, 350, 340, 240), InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float pitch, float yaw, float roll) =>
        Near.Equal(new(pitch, yaw, roll), Quaternion.FromAngles(x, y, z).Angles, within: 0.05f);

    [Theory]
    [InlineData(1, 2, 3), InlineData(0, 1, 0), InlineData(0, 0, -1)]
    public void Facing_turns_forward_along_any_direction(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z).Normalized, Quaternion.Facing(new(x, y, z)) * Vector3.Forward);

    /// <summary>
    /// A zero vector has no direction, and dividing by its length would give NaN.
    /// </summary>
    [Fact]
    public void Nothing_becomes_not_a_number_at_zero()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }

    [Theory]
    [InlineData(false, -1, 0), InlineData(false, 0.5, 2), InlineData(false, 9, 1)]
    [InlineData(true, 4.5, 2), InlineData(true, -0.5, 2.5)]
    public void A_curve_clamps_or_loops_outside_its_keys(bool loops, float time, float expected)
    {
        var curve = Curve.Linear((0, 0), (1, 4), (2, 1));

        Assert.Equal(expected, (loops ? curve.Looping() : curve).Evaluate(time), 1e-4f);
    }
}
