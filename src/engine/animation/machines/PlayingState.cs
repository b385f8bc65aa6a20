namespace Quovia.Engine.Animation;

/// <summary>The state that a machine is in. Its normalized time runs past 1; that of a pose is 1 from the start.</summary>
public readonly record struct PlayingState(int NameId, float NormalizedTime, float Length, bool IsLooping)
{
    public bool Is(string name) => NameId == AnimationId.Of(name);
}
