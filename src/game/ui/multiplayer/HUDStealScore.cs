/*
 * Flies its node between two points in unscaled time, triggers the explosion there and then
 * reports back. Animate stores the callback and starts Fly, which ends in Reset, so an arrival and
 * a flight cut short leave by the same way.
 */
namespace Velquarin.Quovia;

/// <summary>Points on their way from one player to another: they gather speed, and burst on arrival.</summary>
public sealed class HUDStealScore : PVSceneComponent, IDisposable
{
    const float BurstSeconds = 0.5f;

    static readonly int AnimatorHashTriggerExplode = AnimationId.Of("Explode");

    public float duration = 1;

    AnimationMachine animator = null!;
    Action? onComplete;

    public void Animate(Vector3 from, Vector3 to, Action? onComplete)
    {
        this.onComplete = onComplete;
        // The angle is that of the direction back to the start: a flight towards +X gives 180
        // degrees.
        Node.LocalRotation = Quaternion.About(Vector3.Forward, float.RadiansToDegrees(float.Atan2(from.Y - to.Y, from.X - to.X)));
        StartRoutine(Fly(from, to, FrameClock.UnscaledTime));
    }

    /// <summary>Ends a flight at once, as if it had arrived.</summary>
    public void Reset()
    {
        StopRoutines();
        (var callback, onComplete) = (onComplete, null);
        // The field is already empty here, so a callback may call Animate again without losing its
        // new callback, and a second Reset invokes nothing.
        callback?.Invoke();
    }

    public void Dispose() { }

    protected override void OnValidation(OperationResultHandler pResultHandler) => animator = GetElement<AnimationMachine>();

    IEnumerable<Wait> Fly(Vector3 from, Vector3 to, double started)
    {
        for (float elapsed = 0; elapsed < duration; elapsed = (float)(FrameClock.UnscaledTime - started))
        {
            Node.LocalPosition = Math.Lerp(from, to, Easing.EaseInQuad(0, 1, elapsed / duration));
            yield return Wait.NextFrame;
        }
        Node.LocalPosition = to;
        animator.SetTrigger(AnimatorHashTriggerExplode);
        yield return Wait.Seconds(BurstSeconds);
        Reset();
    }
}
