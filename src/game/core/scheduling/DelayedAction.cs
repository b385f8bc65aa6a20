/// <summary>The shared schedulers, one for each clock. Each is made on first use and outlives scene changes.</summary>
public static class DelayedAction
{
    static DelayedActionTime? _time;
    static DelayedActionUnscaledTime? _unscaledTime;
    static DelayedActionRealtimeSinceStartup? _realtimeSinceStartup;
    static NoFrameRoutine? _noCorutine;

    /// <summary>
    /// Reading the property is what makes the scheduler, so the first read also creates its node.
    /// </summary>
    public static DelayedActionTime time => Shared(ref _time, "DelayedAction");
    public static DelayedActionUnscaledTime unscaledTime => Shared(ref _unscaledTime, "DelayedActionUnscaledTime");
    public static NoFrameRoutine noCorutine => Shared(ref _noCorutine, "NoCorutine");

    public static DelayedActionRealtimeSinceStartup realtimeSinceStartup =>
        Shared(ref _realtimeSinceStartup, "DelayedActionRealtimeSinceStartup");

    /// <summary>
    /// Every call makes another scheduler and nothing here keeps it, so the caller must hold on to
    /// the result. The clock is set before the component joins its node, so the default clock,
    /// which stands at 0, is not read.
    /// </summary>
    public static DelayedActionCustomTime CreateUsingCustomTime(Func<float> timeProvider) =>
        CreateGhost("DelayedActionCustomTime").Add(new DelayedActionCustomTime { timeProvider = timeProvider });

    /// <summary>A node that belongs to no scene.</summary>
    public static SceneNode CreateGhost(string name)
    {
        var ghost = new SceneNode(name);
        ghost.KeepAcrossScenes();
        return ghost;
    }

    /// <summary>
    /// The field is passed by reference, so the assignment stores the new component for later
    /// callers. A scheduler that is no longer alive is replaced by an empty one.
    /// </summary>
    static T Shared<T>(ref T? kept, string name) where T : SceneComponent, new() =>
        kept.IsAlive() ? kept : kept = CreateGhost(name).Add<T>();
}
