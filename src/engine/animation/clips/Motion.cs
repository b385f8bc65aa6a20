namespace Quovia.Engine.Animation;

/// <summary>The words that animations are written in, for <c>using static</c>.</summary>
public static class Motion
{
    public static MotionClip Clip(float seconds, string name = "") => new(seconds) { Name = name };

    public static MotionClip Loop(float seconds, string name = "") => Clip(seconds, name).Looping();

    /// <summary>A clip that is over as soon as it starts: it only sets values.</summary>
    public static MotionClip Pose() => new(0);

    public static Keys<T> From<T>(T value) where T : struct => value;

    public static Keys<Vector3> From(float x, float y, float z) => new Vector3(x, y, z);

    /// <summary>There and back again, smoothly enough to loop.</summary>
    public static Keys<T> Sway<T>(T from, T to) where T : struct => From(from).To(to, at: 0.5f, Ease.Sine).To(from, Ease.Sine);

    /// <summary>A sharp kick away from rest and a soft return.</summary>
    public static Keys<T> Punch<T>(T rest, T peak) where T : struct =>
        From(rest).To(peak, at: 0.15f, Ease.Out).To(rest, Ease.Out);

    public static AnimationGraph Graph() => new();

    public static Condition Is(string parameter, int value = 1) => new(AnimationId.Of(parameter), value);

    public static Condition Not(string parameter) => Is(parameter, 0);
}
