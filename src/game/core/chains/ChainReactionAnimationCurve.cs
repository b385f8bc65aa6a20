namespace Velquarin.ChainReactions;

/// <summary>Moves a value between two ends along a curve. It runs on unscaled time, whatever the chain's clock.</summary>
public sealed class ChainReactionAnimationCurve(Curve curve, float pStart, float pEnd, Action<float> setter) : ChainReactionEvent
{
    readonly float duration = curve.Keys.IsEmpty ? 1 : curve.EndTime;
    readonly Vector3 startEnd = new(pStart, pEnd, 0);
    float position;

    public override void Update()
    {
        position += FrameClock.UnscaledDelta;
        setter(Scalar.Lerp(startEnd.X, startEnd.Y, curve.Evaluate(float.Min(position, duration))));
    }

    public override bool CheckComplete() => position >= duration;
}
