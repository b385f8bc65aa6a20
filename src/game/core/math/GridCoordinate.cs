namespace Velquarin;

/// <summary>
/// Turns a float into a coordinate of the integer points. A value that no 32-bit integer holds (an infinity, not a
/// number, or one beyond the range) becomes the smallest integer, of which <see cref="Point2.Infinity"/> and
/// <see cref="Point3.Infinity"/> are made.
/// </summary>
static class GridCoordinate
{
    // The first float that is not below the largest 32-bit integer.
    const float Limit = 2147483648f;

    /// <summary>To the nearest integer, halves to the even one.</summary>
    public static int Round(float value) => Whole(float.Round(value));

    /// <summary>Towards zero.</summary>
    public static int Truncate(float value) => Whole(float.Truncate(value));

    static int Whole(float whole) => whole is >= -Limit and < Limit ? (int)whole : int.MinValue;
}
