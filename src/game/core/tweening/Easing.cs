/*
 * Builds each curve from a base function that maps progress to a share of the way. Out and InOut
 * derive the other two variants from that same base, and Linear finally scales the share between
 * start and end. Nothing is stored between calls, so the caller advances the progress value
 * itself. Spring clamps that value, while Linear, Out and InOut use it as it comes.
 */
namespace Velquarin.InCommon;

/// <summary>Easing curves. Each takes a start, an end and how far along it is, from 0 to 1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far Back dips: its lowest point is about -0.1, near t = 0.42, so a move from 0 to
    /// 100 first falls to about -10.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its curve, so FarBack must dip twice as deep, to about -0.2, for EaseInOutBack
    /// to show the same tenth.
    /// </summary>
    const float InOutOvershoot = Overshoot * 1.525f;

    /// <summary>
    /// The value is not clamped, and the curves that overshoot rely on this: from 0 to 10, a value
    /// of 1.1 gives 11.
    /// </summary>
    public static float Linear(float start, float end, float value) => start + (end - start) * value;
    public static Vector3 Linear(Vector3 start, Vector3 end, float value) => start + (end - start) * value;

    /// <summary>Turns from one angle to another, in degrees, the shorter way round.</summary>
    public static float Clerp(float start, float end, float value) =>
        Linear(start, (end - start) switch { < -180 => end + 360, > 180 => end - 360, _ => end }, value);

    public static float Spring(float start, float end, float value)
    {
        // Beyond 1 the power below would have a negative base and give NaN.
        float t = float.Clamp(value, 0, 1);
        // The sine's argument grows faster and faster, so the swings quicken, while the power
        // shrinks them to nothing at t = 1.
        float swing = float.SinPi(t * (0.2f + 2.5f * Cubic(t))) * float.Pow(1 - t, 2.2f);
        // The last factor falls from 2.2 to 1, so the curve runs ahead early and still lands on
        // the end. Halfway from 0 to 100 it is already at about 105.
        return Linear(start, end, (swing + t) * (1 + 1.2f * (1 - t)));
    }

    public static float EaseInQuad(float start, float end, float value) => Linear(start, end, Quad(value));
    public static float EaseOutQuad(float start, float end, float value) => Linear(start, end, Out(Quad, value));
    public static float EaseInOutQuad(float start, float end, float value) => Linear(start, end, InOut(Quad, value));

    public static float EaseInCubic(float start, float end, float value) => Linear(start, end, Cubic(value));
    public static float EaseOutCubic(float start, float end, float value) => Linear(start, end, Out(Cubic, value));
    public static float EaseInOutCubic(float start, float end, float value) => Linear(start, end, InOut(Cubic, value));

    public static float EaseInQuart(float start, float end, float value) => Linear(start, end, Quart(value));
    public static float EaseOutQuart(float start, float end, float value) => Linear(start, end, Out(Quart, value));
    public static float EaseInOutQuart(float start, float end, float value) => Linear(start, end, InOut(Quart, value));

    public static float EaseInQuint(float start, float end, float value) => Linear(start, end, Quint(value));
    public static float EaseOutQuint(float start, float end, float value) => Linear(start, end, Out(Quint, value));
    public static float EaseInOutQuint(float start, float end, float value) => Linear(start, end, InOut(Quint, value));

    public static float EaseInSine(float start, float end, float value) => Linear(start, end, Sine(value));
    public static float EaseOutSine(float start, float end, float value) => Linear(start, end, Out(Sine, value));
    public static float EaseInOutSine(float start, float end, float value) => Linear(start, end, InOut(Sine, value));

    public static float EaseInExpo(float start, float end, float value) => Linear(start, end, Expo(value));
    public static float EaseOutExpo(float start, float end, float value) => Linear(start, end, Out(Expo, value));
    public static float EaseInOutExpo(float start, float end, float value) => Linear(start, end, InOut(Expo, value));
    public static Vector2 EaseInOutExpo(Vector2 start, Vector2 end, float value) => Vector2.Lerp(start, end, InOut(Expo, value));

    public static float EaseInCirc(float start, float end, float value) => Linear(start, end, Circ(value));
    public static float EaseOutCirc(float start, float end, float value) => Linear(start, end, Out(Circ, value));
    public static float EaseInOutCirc(float start, float end, float value) => Linear(start, end, InOut(Circ, value));

    public static float EaseInBack(float start, float end, float value) => Linear(start, end, Back(value));
    public static float EaseOutBack(float start, float end, float value) => Linear(start, end, Out(Back, value));
    /// <summary>
    /// Takes FarBack rather than Back, to make up for the halving in InOut.
    /// </summary>
    public static float EaseInOutBack(float start, float end, float value) => Linear(start, end, InOut(FarBack, value));

    /// <summary>Falls to the end value and bounces on it three times.</summary>
    public static float bounce(float start, float end, float value) => Linear(start, end, (value * 2.75f) switch
    {
        < 1 and var t => Quad(t),
        < 2 and var t => Quad(t - 1.5f) + 0.75f,
        < 2.5f and var t => Quad(t - 2.25f) + 0.9375f,
        var t => Quad(t - 2.625f) + 0.984375f,
    });

    /// <summary>A quick wobble around zero that dies away.</summary>
    public static float Punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * float.Exp2(-10 * value) * float.Sin(value * float.Tau / 0.3f);

    /// <summary>
    /// Runs the curve backwards and upside down, so a slow start becomes a slow finish. Quad at
    /// 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);
    /// <summary>
    /// Fits the curve into the first half and its mirror image into the second. Quad gives 0.125 at
    /// 0.25 and 0.875 at 0.75. The halves meet at 0.5 because each base curve reaches 1 at t = 1.
    /// </summary>
    static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;
    static float Cubic(float t) => t * t * t;
    static float Quart(float t) => t * Cubic(t);
    static float Quint(float t) => t * Quart(t);
    static float Sine(float t) => 1 - float.CosPi(t / 2);
    /// <summary>
    /// Starts at 1/1024 rather than 0, so EaseInExpo from 0 to 1024 begins at 1, and EaseOutExpo
    /// stops at 1023.
    /// </summary>
    static float Expo(float t) => float.Exp2(10 * (t - 1));
    /// <summary>
    /// Needs t from -1 to 1, since beyond that the root is of a negative number and the result is
    /// NaN.
    /// </summary>
    static float Circ(float t) => 1 - float.Sqrt(1 - t * t);
    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    static float FarBack(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);
}
