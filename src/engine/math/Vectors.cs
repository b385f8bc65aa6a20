namespace Quovia.Engine;

/// <summary>Our directions (x right, y up, z forward), and the vector operations that must be safe at zero.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>At length 1; a zero vector stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>
        /// Blends no further than the two ends; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> goes beyond them.
        /// </summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>Divides axis by axis, giving 0 where the divisor is 0.</summary>
        public Vector3 DividedBy(Vector3 divisor) =>
            Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, vector / divisor);

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.DegreesPerRadian;
    }

    extension(Vector2 vector)
    {
        /// <summary>At length 1; a zero vector stays zero.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 NoLongerThan(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
