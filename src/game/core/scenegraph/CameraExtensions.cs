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
            float depth = camera.IsOrthographic ? 2 * seen.Z - near - far : far + near - 2 * far * near / seen.Z;
            return seen with { Z = depth / (far - near) };
        }

        public Vector3 NormalizedViewportToWorldPoint(Vector3 point)
        {
            var (near, far) = (camera.NearClip, camera.FarClip);
            float depth = point.Z * (far - near);
            return camera.ViewportToWorld(
                point with { Z = camera.IsOrthographic ? (depth + near + far) / 2 : 2 * far * near / (far + near - depth) });
        }
    }
}
