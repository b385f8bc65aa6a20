namespace Quovia.Engine.Animation;

/// <summary>Holds while a bool or integer parameter has a value.</summary>
public readonly record struct Condition(int Parameter, int Value);

/// <summary>A clip and the state that follows its end.</summary>
sealed record GraphState(int Id, MotionClip Clip, int? Next, float BlendToNext);

/// <summary>A way into a state: from one state or from any, on a trigger or as soon as the condition holds.</summary>
sealed record GraphTransition(int? From, int To, int? Trigger, Condition? Condition, float Blend);

/// <summary>States of which exactly one plays at a time.</summary>
sealed class GraphLayer
{
    public List<GraphState> States { get; } = [];
    public List<GraphTransition> Transitions { get; } = [];

    /// <summary>When set, a float parameter takes the place of time.</summary>
    public (int Parameter, float Min, float Max)? Dial { get; set; }

    public GraphState? Find(int id)
    {
        foreach (var state in States)
        {
            if (state.Id == id)
                return state;
        }
        return null;
    }
}
