namespace Quovia.Engine.Animation;

/// <summary>
/// The states and transitions that an <see cref="AnimationMachine"/> runs. Layers play side by side, later ones writing last, and
/// each starts in its first state. Parameters exist by being mentioned.
/// </summary>
/// <example><code>
/// Graph().State("Hidden", fadeIn.FirstPose())
///     .Trigger("In", fadeIn)
///     .Trigger("Out", fadeIn.Reversed(), then: "Hidden")
///     .Switch("isOn", slideKnob)
/// </code></example>
public sealed class AnimationGraph : Asset
{
    internal List<GraphLayer> Layers { get; } = [new()];
    internal List<AnimationBehaviour> Behaviours { get; } = [];

    /// <summary>
    /// Adds a state; <paramref name="then"/> follows when its clip ends, blending in over <paramref name="blend"/> seconds.
    /// </summary>
    public AnimationGraph State(string name, MotionClip? clip = null, string? then = null, float blend = 0)
    {
        Layers[^1].States.Add(new(AnimationId.Of(name), clip ?? Motion.Pose(), OptionalId(then), blend));
        return this;
    }

    /// <summary>A trigger leads to a state. Of the transitions that one trigger opens, the first is taken.</summary>
    public AnimationGraph On(string trigger, string to, string? from = null, Condition? when = null, float blend = 0)
    {
        Layers[^1].Transitions.Add(new(OptionalId(from), AnimationId.Of(to), AnimationId.Of(trigger), when, blend));
        return this;
    }

    public AnimationGraph When(Condition condition, string to, string? from = null, float blend = 0)
    {
        Layers[^1].Transitions.Add(new(OptionalId(from), AnimationId.Of(to), null, condition, blend));
        return this;
    }

    /// <summary>
    /// A state that the trigger of the same name plays from anywhere. An empty layer first gets an "Idle" to wait in.
    /// </summary>
    public AnimationGraph Trigger(string name, MotionClip? clip = null, string? then = null, float blend = 0)
    {
        if (Layers[^1].States.Count == 0)
            State("Idle");
        return State(name, clip, then, blend).On(name, name, blend: blend);
    }

    /// <summary>
    /// A layer of its own, on which a bool plays one clip when set and another (or the same, backwards) when cleared.
    /// </summary>
    public AnimationGraph Switch(string parameter, MotionClip on, MotionClip? off = null)
    {
        off ??= on.Reversed();
        // A change of mind half-way would otherwise jump to the far end first.
        float blend = MathF.Min(on.Length, off.Length) / 2;
        return Layer().State("Rest", off.LastPose()).State("On", on).State("Off", off)
            .When(Motion.Is(parameter), "On", blend: blend)
            .When(Motion.Not(parameter), "Off", from: "On", blend: blend);
    }

    /// <summary>A layer of its own, on which a float scrubs through a clip as it goes from one value to another.</summary>
    public AnimationGraph Dial(string parameter, MotionClip clip, float min = 0, float max = 1)
    {
        Layer().State(parameter, clip);
        Layers[^1].Dial = (AnimationId.Of(parameter), min, max);
        return this;
    }

    /// <summary>What follows goes on a new layer.</summary>
    public AnimationGraph Layer()
    {
        if (Layers[^1].States.Count > 0)
            Layers.Add(new());
        return this;
    }

    public AnimationGraph With(AnimationBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    static int? OptionalId(string? name) => name is null ? null : AnimationId.Of(name);
}
