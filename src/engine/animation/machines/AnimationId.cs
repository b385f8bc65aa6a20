namespace Quovia.Engine.Animation;

/// <summary>The number by which a parameter or a state is known.</summary>
public static class AnimationId
{
    public static int Of(string name) => StableHash.Of(name);
}
