/*
 * Moves, scales, re-anchors or fades actors in step with a timeline. Progress comes through
 * LerpValue of PercentActorAction to Apply, which limits it and passes it to Move, where each
 * action interpolates between its own start and end. Revertable actions also list the current
 * values of what they move, so that these can be written back.
 */
namespace Velquarin.Quovia;

/// <summary>An action that takes its actors a portion of the way from a start to an end.</summary>
public abstract class PortionAction : PercentActorAction
{
    /// <summary>The portion is never less than this.</summary>
    public DataFloatField minPercent;

    protected abstract void Move(SceneNode actor, float portion);

    /// <summary>
    /// Raised to the minimum first, then clamped: with a minimum of 0.2, a percent of 0.1 becomes
    /// 0.2 and one of 1.5 becomes 1. Sealed, so Move receives a portion from 0 to 1 in every
    /// subclass.
    /// </summary>
    protected sealed override void Apply(SceneNode actor, float percent) =>
        Move(actor, Scalar.Clamp01(float.Max(minPercent.Value, percent)));

    protected override void SetTime(SceneNode actor, float time)
    {
        // A time of exactly 0 counts as the end, which also keeps a Duration of 0 from dividing 0
        // by 0. With a Duration of 2, time 1 gives a transition of 0.5, and a negative time gives
        // 0.
        if (time == 0)
            End(actor);
        else
            base.SetTime(actor, time);
    }
}

/// <summary>A portion action whose changes a stopped timeline can put back.</summary>
public abstract class RevertablePortionAction : PortionAction, IRevertable
{
    public RevertMode RevertWhileEditing { get; set; } = RevertMode.Restore;

    public RevertMode RevertWhilePlaying { get; set; } = RevertMode.Keep;

    /// <summary>
    /// Builds a new list at each call from the actors still alive; without any, the list is empty.
    /// </summary>
    public List<CapturedValue> CaptureState()
    {
        List<CapturedValue> values = [];
        foreach (var actor in Actors)
        {
            if (actor.IsAlive())
                Capture(actor, values);
        }

        return values;
    }

    /// <summary>
    /// Must add an entry for each property that Move writes, or that property keeps its moved value
    /// after a revert.
    /// </summary>
    protected abstract void Capture(SceneNode actor, List<CapturedValue> values);
}

public sealed class AnchorAndPivotMovement : RevertablePortionAction
{
    /// <summary>
    /// Both ends default to a full stretch with a centred pivot, so values left alone at both ends
    /// give the same layout at every portion.
    /// </summary>
    public Vector2 startAnchorMin = Vector2.Zero, startAnchorMax = Vector2.One, startPivot = Anchor.Center;
    public Vector2 endAnchorMin = Vector2.Zero, endAnchorMax = Vector2.One, endPivot = Anchor.Center;

    protected override void Move(SceneNode actor, float portion)
    {
        // Actors without a live AnchoredRect are passed over, here and in Capture.
        if (actor.Get<AnchoredRect>() is not { } rect || !rect.IsAlive())
            return;

        rect.AnchorMin = Vector2.Lerp(startAnchorMin, endAnchorMin, portion);
        rect.AnchorMax = Vector2.Lerp(startAnchorMax, endAnchorMax, portion);
        rect.Pivot = Vector2.Lerp(startPivot, endPivot, portion);
    }

    protected override void Capture(SceneNode actor, List<CapturedValue> values)
    {
        if (actor.Get<AnchoredRect>() is var rect && rect.IsAlive())
        {
            values.Add(new(rect, "anchorMax", rect.AnchorMax));
            values.Add(new(rect, "anchorMin", rect.AnchorMin));
            values.Add(new(rect, "pivot", rect.Pivot));
        }
    }
}

public sealed class LocalPositionMovement : RevertablePortionAction
{
    public Vector3 startPosition, endPosition;

    protected override void Move(SceneNode actor, float portion) =>
        actor.LocalPosition = Vector3.Lerp(startPosition, endPosition, portion);

    protected override void Capture(SceneNode actor, List<CapturedValue> values) =>
        values.Add(new(actor, "localPosition", actor.LocalPosition));
}

/// <summary>
/// Both scales start as zero vectors, so an action with neither set shrinks its actors to nothing.
/// </summary>
public sealed class LocalScaleMovement : RevertablePortionAction
{
    /// <summary>The scales at either end.</summary>
    public Vector3 startPosition, endPosition;

    protected override void Move(SceneNode actor, float portion) =>
        actor.LocalScale = Vector3.Lerp(startPosition, endPosition, portion);

    protected override void Capture(SceneNode actor, List<CapturedValue> values) =>
        values.Add(new(actor, "localScale", actor.LocalScale));
}

public sealed class CanvasGroupAlpha : RevertablePortionAction
{
    public float startValue, endValue = 1;

    protected override void Move(SceneNode actor, float portion)
    {
        // An actor without a live FadeGroup is left as it is; none is added for it.
        if (actor.Get<FadeGroup>() is var group && group.IsAlive())
            group.Alpha = Scalar.Lerp(startValue, endValue, portion);
    }

    protected override void Capture(SceneNode actor, List<CapturedValue> values)
    {
        if (actor.Get<FadeGroup>() is var group && group.IsAlive())
            values.Add(new(group, "alpha", group.Alpha));
    }
}
