/*
 * Value changes on the followed control become unit steps along one axis, which callbacks queue
 * and TryTakeStep hands out one per call, queued presses before repeats. Queued presses last only
 * for the frame number they arrived in, so a caller must poll in each frame in which it wants
 * them.
 */
namespace Quovia.Engine.UI;

/// <summary>Turns a stick or the arrow keys into steps: one for each press, however short, and more while it is held.</summary>
sealed class NavigationKeys
{
    const double FirstRepeat = 0.38;
    const double RepeatInterval = 0.09;
    const float PressAt = 0.5f;
    const float ReleaseAt = 0.35f;

    readonly Queue<Vector2> presses = [];
    ControlAction? action;
    Vector2 held;
    int pressFrame;
    double repeatAt = double.PositiveInfinity;

    public void Follow(ControlAction? navigate)
    {
        if (navigate == action)
            return;

        action?.Performed -= OnChanged;
        action?.Canceled -= OnChanged;
        (action, held) = (navigate, Vector2.Zero);
        action?.Performed += OnChanged;
        action?.Canceled += OnChanged;
    }

    public bool TryTakeStep(ControlAction? navigate, out Vector2 direction)
    {
        Follow(navigate);
        DropStalePresses();
        if (presses.TryDequeue(out direction))
        {
            repeatAt = FrameClock.UnscaledTime + FirstRepeat;
            return true;
        }

        if (held == Vector2.Zero || FrameClock.UnscaledTime < repeatAt)
            return false;

        (direction, repeatAt) = (held, FrameClock.UnscaledTime + RepeatInterval);
        return true;
    }

    void OnChanged(ControlAction changed)
    {
        var value = changed.ReadVector2();
        // The held direction lasts until the value's share along it falls below ReleaseAt. With
        // (1, 0) held, (0.4, 0.9) changes nothing, while (0.3, 0.9) turns the step to (0, 1).
        if (Vector2.Dot(value, held) >= ReleaseAt)
            return;

        held = value.Length() < PressAt ? Vector2.Zero
            : Math.Abs(value.X) > Math.Abs(value.Y) ? new(Math.Sign(value.X), 0)
            : new(0, Math.Sign(value.Y));
        // Only taking the queued press starts the repeat clock, so a hold whose press went stale
        // gives no steps.
        repeatAt = double.PositiveInfinity;
        DropStalePresses();
        if (held != Vector2.Zero)
            presses.Enqueue(held);
    }

    // What was pressed while nobody asked, as during a run, must not arrive later.
    void DropStalePresses()
    {
        if (pressFrame != FrameClock.FrameCount)
            presses.Clear();
        pressFrame = FrameClock.FrameCount;
    }
}
