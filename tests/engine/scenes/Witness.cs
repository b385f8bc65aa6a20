/*
 * Provides the component with which the life cycle tests observe hooks: each override passes its
 * name to Tell, which logs it and then runs Act.
 */
namespace Quovia.Tests;

/// <summary>Writes down each hook that it gets, and can act in one.</summary>
sealed class Witness(List<string> story, int order = 0) : SceneComponent
{
    public Action<string>? Act { get; set; }

    public override int FrameOrder => order;

    protected override void OnCreate() => Tell("create");

    protected override void OnEnabled() => Tell("enabled");

    protected override void OnFirstFrame() => Tell("first");

    protected override void OnFrame() => Tell("frame");

    protected override void OnLateFrame() => Tell("late");

    protected override void OnDisabled() => Tell("disabled");

    protected override void OnDestroyed() => Tell("destroyed");

    /// <summary>
    /// The entry is written before Act runs, so a hook is on record even if Act throws or destroys
    /// the node.
    /// </summary>
    void Tell(string hook)
    {
        story.Add($"{Name} {hook}");
        Act?.Invoke(hook);
    }
}
