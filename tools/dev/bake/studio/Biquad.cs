namespace Quovia.Dev;

/// <summary>A second-order stereo filter, in state-variable form so that its corner can move while it plays.</summary>
struct Biquad(float hertz, float q, float lowGain, float bandGain, float highGain)
{
    const float Flat = 0.7071f;

    readonly float damping = 1 / q;
    float warp = Warp(hertz);
    Vector2 bandMemory, lowMemory;

    public static Biquad LowPass(float hertz, float q = Flat) => new(hertz, q, 1, 0, 0);

    public static Biquad HighPass(float hertz, float q = Flat) => new(hertz, q, 0, 0, 1);

    public static Biquad BandPass(float hertz, float q) => new(hertz, q, 0, 1, 0);

    public static Biquad Bell(float hertz, float decibels) => new(hertz, Flat, 1, Tape.Gain(decibels), 1);

    public static Biquad HighShelf(float hertz, float decibels) =>
        new(hertz, Flat, 1, Tape.Gain(decibels / 2), Tape.Gain(decibels));

    public void Tune(float corner) => warp = Warp(corner);

    public Vector2 Next(Vector2 input)
    {
        var high = (input - (damping + warp) * bandMemory - lowMemory) / (1 + warp * (damping + warp));
        var band = warp * high + bandMemory;
        var low = warp * band + lowMemory;

        // The tiny offset keeps a dying tail away from denormal numbers, which are very slow.
        bandMemory = band + warp * high + new Vector2(1e-18f);
        lowMemory = low + warp * band;
        return low * lowGain + band * (damping * bandGain) + high * highGain;
    }

    static float Warp(float corner) => float.TanPi(float.Min(corner / Tape.Rate, 0.45f));
}
