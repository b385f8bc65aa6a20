namespace Quovia.Dev;

/// <summary>What a place in a shot is measured from. The ship's route runs along z, and the beacon stands on it.</summary>
enum Mark { Beacon, Crystal, Ship }

/// <summary>One run of the camera, from the cut before it to its own. Its keys span that time.</summary>
sealed record Shot(float Until, (Mark From, Keys<Vector3> Offset) Eye, (Mark From, Keys<Vector3> Offset) Target)
{
    public Keys<float> FieldOfView { get; init; } = 50f;

    /// <summary>In degrees.</summary>
    public Keys<float> Roll { get; init; } = 0f;
}
