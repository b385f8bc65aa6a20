namespace Quovia.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> on its node. It is ready whenever it is first asked. Switching the node off takes it back
/// to its first states and drops waiting triggers; the other parameters stay.
/// </summary>
public sealed class AnimationMachine : Animated
{
    public AnimationGraph? Graph;
    public float Speed = 1;

    AnimationParameters? parameters;
    LayerPlayer[]? layers;
    bool hasStarted;
    int steppedByHandOnFrame = -1;

    /// <summary>It has a graph and its node is switched on; until then a trigger set on it may never be taken.</summary>
    public bool IsInitialised => Graph is not null && Node.IsActiveInScene;

    /// <summary>The state of the first layer.</summary>
    public PlayingState Current => Layers is [var first, ..] ? first.Current : new(0, 1, 0, false);

    AnimationParameters Parameters => parameters ??= new();

    LayerPlayer[] Layers
    {
        get
        {
            if (!hasStarted && Graph is not null)
                Start(Graph);
            return layers ?? [];
        }
    }

    public bool HasTrigger(int id)
    {
        for (int i = 0; i < Graph?.Layers.Count; i++)
        {
            foreach (var transition in Graph.Layers[i].Transitions)
            {
                if (transition.Trigger == id)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(int id)
    {
        ResetTrigger(id);
        if (HasTrigger(id))
            Parameters.Triggers.Add(id);
    }

    public void ResetTrigger(int id) => Parameters.Triggers.Remove(id);
    public void SetBool(int id, bool value) => Parameters[id] = value ? 1 : 0;
    public void SetInteger(int id, int value) => Parameters[id] = value;
    public void SetFloat(int id, float value) => Parameters[id] = value;

    public void SetTrigger(string trigger) => SetTrigger(AnimationId.Of(trigger));
    public void ResetTrigger(string trigger) => ResetTrigger(AnimationId.Of(trigger));
    public void SetBool(string parameter, bool value) => SetBool(AnimationId.Of(parameter), value);
    public void SetInteger(string parameter, int value) => SetInteger(AnimationId.Of(parameter), value);
    public void SetFloat(string parameter, float value) => SetFloat(AnimationId.Of(parameter), value);

    /// <summary>Jumps to the start of a state, on every layer that has one of that name.</summary>
    public void Play(string state) => Play(AnimationId.Of(state));

    /// <summary>Jumps to the start of the state of that id, on every layer that has one.</summary>
    public void Play(int id)
    {
        foreach (var layer in Layers)
            layer.Play(id);
    }

    /// <summary>Advances by hand, in place of this frame's own step. A step of zero just takes pending transitions.</summary>
    public void Step(float seconds)
    {
        if (seconds > 0)
            steppedByHandOnFrame = FrameClock.FrameCount;
        Run(seconds);
    }

    internal override void Advance(float seconds) => Run(steppedByHandOnFrame == FrameClock.FrameCount ? 0 : seconds);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Node.IsActiveInScene)
            return;
        hasStarted = false;
        Parameters.Triggers.Clear();
    }

    void Start(AnimationGraph graph)
    {
        hasStarted = true;
        layers ??= Bind(graph);
        foreach (var layer in layers)
            layer.Restart();
        foreach (var behaviour in graph.Behaviours)
            behaviour.OnEntered(this);
    }

    LayerPlayer[] Bind(AnimationGraph graph)
    {
        foreach (var state in graph.Layers.SelectMany(layer => layer.States))
            Rig.Bind(state.Clip);
        return [.. graph.Layers.Where(layer => layer.States.Count > 0).Select(layer => new LayerPlayer(layer, Rig, Parameters))];
    }

    void Run(float seconds)
    {
        var playing = Layers;
        var triggers = Parameters.Triggers;
        for (int i = 0; i < triggers.Count; i++)
        {
            int trigger = triggers[i];
            bool taken = false;
            foreach (var layer in playing)
                taken |= layer.TryTransition(trigger);
            if (taken && triggers.Remove(trigger))
                i--;
        }
        foreach (var layer in playing)
        {
            layer.TryTransition(null);
            layer.Advance(seconds * Speed);
        }
    }
}
