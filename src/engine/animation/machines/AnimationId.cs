namespace Quovia.Engine.Animation;

/// <summary>Turns the name of a parameter or a state into a number that is the same in every run.</summary>
public static class AnimationId
{
    const uint FnvOffset = 2166136261, FnvPrime = 16777619;

    public static int Of(string name)
    {
        uint hash = FnvOffset;
        foreach (char letter in name)
            hash = (hash ^ letter) * FnvPrime;
        return (int)hash;
    }
}
