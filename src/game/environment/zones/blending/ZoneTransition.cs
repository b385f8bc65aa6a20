namespace Velquarin.Quovia;

/// <summary>One running blend.</summary>
public interface ITransition
{
    /// <summary>Takes one step; true when the blend is complete.</summary>
    bool Transition();

    void TransitionEnd();

    void Cleanup();
}

/// <summary>How far a blend has come: by the run's clock when it has a duration, else by how far a node has travelled.</summary>
public readonly struct BlendProgress(
    SceneNode? distanceCompareObject, float durationGreaterThenZeroIfUsed, double startTime, float distance)
{
    readonly Vector3 startPosition = distanceCompareObject.IsAlive() ? distanceCompareObject.Position : default;

    public float Now => Scalar.Clamp01(
        durationGreaterThenZeroIfUsed > 0 ? (float)(GameTime.Instance.time - startTime) / durationGreaterThenZeroIfUsed
        // A zone reached over no distance is reached at once; divided by nothing, its first step would be no number at all.
        : distanceCompareObject.IsAlive() && distance > 0
            ? Vector3.Distance(distanceCompareObject.Position, startPosition) / distance
        : 1);
}

/// <summary>A blend of one side of a level's look, from what it is now to a zone's.</summary>
public abstract class ZoneTransition : ITransition
{
    protected BlendProgress Progress { get; set; }

    public bool Transition()
    {
        float t = Progress.Now;
        Apply(t);
        return t >= 1;
    }

    public virtual void TransitionEnd() => Apply(1);

    public virtual void Cleanup() { }

    protected abstract void Apply(float t);
}
