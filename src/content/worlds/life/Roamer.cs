namespace Quovia.Content;

/// <summary>Carries its node nose first along a path through time.</summary>
sealed class Roamer : SceneComponent
{
    const float LookAheadSeconds = 0.05f;

    /// <summary>The place within the node's parent at each second.</summary>
    public required Func<float, Vector3> Path;

    /// <summary>Whether it dwindles to nothing as it goes under the water.</summary>
    public bool Dives;

    protected override void OnFrame()
    {
        float now = (float)FrameClock.Time;
        var place = Path(now);
        (Node.LocalPosition, Node.LocalRotation) = (place, Quaternion.Facing(Path(now + LookAheadSeconds) - place));
        if (Dives)
            Node.LocalScale = new(Scalar.Smooth(place.Y / 4 + 1));
    }
}
