namespace Quovia.Engine.Animation;

/// <summary>One machine's progress through one layer of its graph.</summary>
sealed class LayerPlayer(GraphLayer layer, Rig rig, AnimationParameters parameters)
{
    const float BeforeStart = -1;

    GraphState state = layer.States[0];
    float time, blend, posedUntil = BeforeStart;
    bool isSettled;

    public PlayingState Current => new(state.Id, NormalizedTime, state.Clip.Length, state.Clip.IsLooping);

    float NormalizedTime => layer.Dial is var (id, min, max) ? (parameters[id] - min) / (max - min)
        : state.Clip.Length > 0 ? time / state.Clip.Length
        : 1 + time;

    public void Restart() => Enter(layer.States[0], 0);

    public void Play(int stateId)
    {
        if (layer.Find(stateId) is { } found)
            Enter(found, 0);
    }

    /// <summary>Takes the first open transition of a trigger, or of those that need none.</summary>
    public bool TryTransition(int? trigger)
    {
        foreach (var transition in layer.Transitions)
        {
            bool leadsOn = transition.From is { } from ? from == state.Id : trigger is not null || transition.To != state.Id;
            if (transition.Trigger != trigger || !leadsOn || !parameters.Satisfy(transition.Condition))
                continue;
            // A pose that is passed straight through must still take effect.
            if (state.Clip.Length == 0)
                Pose();
            Enter(Require(transition.To), transition.Blend);
            return true;
        }
        return false;
    }

    public void Advance(float seconds)
    {
        time += seconds;
        Pose();
        for (int hops = 0; hops < layer.States.Count && state.Next is { } next && NormalizedTime >= 1; hops++)
        {
            float leftOver = time - state.Clip.Length;
            Enter(Require(next), state.BlendToNext);
            time = leftOver;
            Pose();
        }
    }

    void Enter(GraphState next, float blendSeconds)
    {
        (state, time, blend, posedUntil, isSettled) = (next, 0, blendSeconds, BeforeStart, false);
        rig.BeginBlend(next.Clip);
    }

    // A finished clip stops writing, which leaves its properties to the code and spares idle screens the work.
    void Pose()
    {
        if (isSettled)
            return;
        var (clip, after, now) = (state.Clip, posedUntil, NormalizedTime);
        float weight = time >= blend ? 1 : Ease.Sine.At(time / blend);
        posedUntil = now;
        isSettled = now >= 1 && weight >= 1 && !clip.IsLooping && layer.Dial is null;
        rig.Pose(clip, now, weight);
        rig.RunCues(clip, after, now);
    }

    GraphState Require(int id) => layer.Find(id) ?? throw new InvalidOperationException("A transition leads to no state.");
}
