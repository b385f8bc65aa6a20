namespace Quovia.Content;

/// <summary>
/// Lets a missed note drop into the road and shrink as it passes the ship, so that it slips under the ship and out of the
/// camera's way instead of sweeping across the bottom of the picture.
/// </summary>
sealed class Sinking : SceneComponent
{
    const float Seconds = 0.12f, Depth = 0.75f, Shrink = 0.45f;

    public required AbstractPickupStates Look { get; init; }

    Vector3 restPlace, restScale;
    float sunk;

    protected override void OnFirstFrame() => (restPlace, restScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnFrame()
    {
        // A pooled note comes back as another note, so it must stand up again at once.
        float target = Look.state == AbstractPickupStates.State.Failed ? 1 : 0;
        float next = target > sunk ? float.Min(sunk + FrameClock.Delta / Seconds, 1) : target;
        if (next == sunk)
            return;

        sunk = next;
        float eased = Ease.Out.At(sunk);
        Node.LocalPosition = restPlace - new Vector3(0, Depth * eased, 0);
        Node.LocalScale = restScale * (1 - Shrink * eased);
    }
}
