/*
 * Measures a camera's view and converts points between world and viewport with depth rescaled to
 * run from -1 to 1. The two conversions are inverses, so a change to one depth formula needs the
 * matching change in the other.
 */
namespace Velquarin.InCommon;

/// <summary>A camera's frustum in numbers.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        public float FrustumHeightAtDistance(float pDistance) => camera.ViewSizeAt(pDistance).Y;

        public float FrustumWidthAtDistance(float pDistance) => camera.ViewSizeAt(pDistance).X;

        /// <summary>The viewport point, with its depth as -1 at the near plane and 1 at the far one.</summary>
        public Vector3 WorldToNormalizedViewportPoint(Vector3 point)
        {
            var (near, far, seen) = (camera.NearClip, camera.FarClip, camera.WorldToViewport(point));
            // With near 1 and far 3, a point at distance 2 gets depth 0 in an orthographic view,
            // but 2 - 3 / 2 = 0.5 in perspective.
            float depth = camera.IsOrthographic
                ? (seen.Z - near) * 2 / (far - near) - 1
                : (far + near) / (far - near) + 1 / seen.Z * (-2 * far * near / (far - near));
            return seen with { Z = depth };
        }

        public Vector3 NormalizedViewportToWorldPoint(Vector3 point)
        {
            var (near, far) = (camera.NearClip, camera.FarClip);
            // Solves the same formula for distance: with near 1 and far 3, a perspective depth of
            // 0.5 gives -3 / (0.5 - 2) = 2.
            float depth = camera.IsOrthographic
                ? (point.Z + 1) * (far - near) * 0.5f + near
                : -2 * far * near / (far - near) / (point.Z - (far + near) / (far - near));
            return camera.ViewportToWorld(point with { Z = depth });
        }
    }
}
