namespace Quovia.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    // Nearer to upright than this, a direction has no heading that can be told.
    const float Upright = 1e-4f;
    const float RoundingDegrees = 1e-3f;

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = float.Hypot(m.M31, m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about the same axis: the yaw takes it all.
                var (yaw, roll) = level > Upright
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees)
        {
            var unit = axis.Normalized;
            return unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.RadiansPerDegree);
        }

        /// <summary>
        /// Turns z along the direction, with y as near to <paramref name="up"/> as it can be; no turn for no direction.
        /// </summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>Blends along the shortest arc, no further than the two ends.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));
    }

    // Rounding can leave a hair under 0, which must read as 0 and not as 360.
    static float PositiveDegrees(float radians)
    {
        float degrees = radians * Scalar.DegreesPerRadian;
        return degrees < -RoundingDegrees ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
