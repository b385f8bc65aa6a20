namespace Quovia.Content;

sealed partial class SkyPainter
{
    /// <summary>A band about a place: round, or seen at a slant. Angles run from its right over its top.</summary>
    public void Ring(Vector2 place, (float Inner, float Outer) radii, (Pigment Inner, Pigment Outer) paint,
        (float From, float To)? degrees = null, float flatness = 1, float tilt = 0)
    {
        const int Steps = 48;

        var (from, to) = degrees ?? (0, 360);
        Sheet.Grid(Steps, 1, (step, edge) =>
        {
            var (up, right) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / Steps)));
            var offset = new Vector2(right, up * flatness) * (edge == 0 ? radii.Inner : radii.Outer);
            return Corner(Beside(place, Tilted(offset, tilt)), edge == 0 ? paint.Inner : paint.Outer);
        });
    }

    /// <summary>A planet with belts of colour from pole to pole, lit from its right (1) or its left (-1).</summary>
    public void Globe(Vector2 place, float radius, float tilt, float litSide, Gradient belts)
    {
        const int Meridians = 16, Parallels = 36;
        const float NightLight = 0.04f;

        var toSun = new Vector3(litSide, 0.25f, 0.3f).Normalized;
        Sheet.Grid(Meridians, Parallels, (meridian, parallel) =>
        {
            var (across, height) = MathF.SinCos(MathF.PI * parallel / Parallels);
            var (toward, aside) = MathF.SinCos(MathF.PI * meridian / Meridians);
            var normal = new Vector3(aside * across, height, toward * across);
            float light = NightLight + MathF.Max(Vector3.Dot(normal, toSun), 0);
            var belt = belts.Evaluate((float)parallel / Parallels);
            return Corner(Beside(place, Tilted(normal.XY * radius, tilt)), new(belt.Brightened(light)));
        });
    }

    static Vector2 Tilted(Vector2 offset, float degrees) =>
        Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
