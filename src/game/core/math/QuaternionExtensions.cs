/*
 * Reads the three axes of a rotation from its components, with the third built from the other two.
 * Nothing is normalised, so a quaternion that is not of unit length gives skewed axes.
 */
namespace Velquarin;

/// <summary>The axes of a unit rotation, read straight from its components.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        public Vector3 GetRightVector() =>
            new(1 - 2 * (q.Y * q.Y + q.Z * q.Z), 2 * (q.X * q.Y + q.W * q.Z), 2 * (q.X * q.Z - q.W * q.Y));

        public Vector3 GetUpVector() =>
            new(2 * (q.X * q.Y - q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z), 2 * (q.Y * q.Z + q.W * q.X));

        // For the identity, (1, 0, 0) cross (0, 1, 0) gives (0, 0, 1).
        public Vector3 GetForwardVectorBasedOnRightAndUp() => Vector3.Cross(q.GetRightVector(), q.GetUpVector());

        public Vector3 RotateUpVectorAlongForwardVector(float pDegrees, float pDistance) =>
            (q * Quaternion.About(Vector3.Forward, pDegrees)).GetUpVector() * pDistance;
    }
}
