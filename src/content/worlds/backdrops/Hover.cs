namespace Quovia.Content;

/// <summary>Lets a camera drift slowly about its place, so that near things slide past far ones.</summary>
sealed class Hover : SceneComponent
{
    static readonly Vector3 Reach = new(5, 1.5f, 9), RadiansPerSecond = new(0.11f, 0.19f, 0.07f);

    protected override void OnFrame() => Node.LocalPosition = Vector3.Sin(RadiansPerSecond * (float)FrameClock.Time) * Reach;
}
