namespace Velquarin.Quovia;

/// <summary>An action on actors that turns its progress into a percent between two values, which may be linked.</summary>
public abstract class PercentActorAction : ActorAction
{
    public DataCurveField Curve = DataCurveField.Linear;
    public bool useCurve;
    public DataFloatField startPercent = 0, endPercent = 1;

    public void LerpValue(SceneNode actor, float transition)
    {
        if (actor.IsAlive())
            Apply(actor, Scalar.Lerp(startPercent.Value, endPercent.Value, useCurve
                ? Curve.Value.Evaluate(transition) : transition));
    }

    protected abstract void Apply(SceneNode actor, float percent);

    protected override void Update(SceneNode actor, float time) => LerpValue(actor, time / Duration);

    protected override void End(SceneNode actor) => LerpValue(actor, 1);

    protected override void ReverseTrigger(SceneNode actor) => LerpValue(actor, 0);

    protected override void SetTime(SceneNode actor, float time)
    {
        if (time < 0)
            ReverseTrigger(actor);
        else if (time > Duration)
            End(actor);
        else
            Update(actor, time);
    }
}

/// <summary>Keeps its actors active while the percent is below a limit.</summary>
public sealed class DisableAtPercent : PercentActorAction
{
    public DataFloatField disableAtPercent;

    protected override void Apply(SceneNode actor, float percent) => actor.IsActive = percent < disableAtPercent.Value;
}

/// <summary>Keeps its actors active from a percent on.</summary>
public sealed class EnableAtPercent : PercentActorAction
{
    public DataFloatField enableAtPercent;

    protected override void Apply(SceneNode actor, float percent) => actor.IsActive = percent >= enableAtPercent.Value;
}
