namespace Velquarin.Quovia;

/// <summary>The boost meter: stripes that light from the middle outwards, and jump with the music.</summary>
public sealed class HUDPumpMeter : PVSceneComponent
{
    // A meter that is nearly full already lights its last pair.
    const float Generosity = 1.1f;
    const float ReferenceRate = 60;

    public int stripeCount = StripedSprite.STRIPES;
    public StripedSprite? pumpRenderer;

    /// <summary>How much a sample adds to a stripe's height.</summary>
    public float size = 2;
    public float baseScale = 0.3f;

    /// <summary>The height lost in a sixtieth of a second.</summary>
    public float falloffSpeed = 0.016f;

    List<float> spectogramValues = [];

    /// <summary>The last boost value, a little more than it was.</summary>
    public float percent { get; private set; }

    public StripeLook[] state { get; private set; } = [];
    public float[] amount { get; private set; } = [];

    /// <param name="songTime">The song's time; the stripes follow the samples alone, so it changes nothing.</param>
    /// <param name="secondsPerBeat">The song's beat; it changes nothing either.</param>
    public void UpdateBeat(double songTime, float secondsPerBeat, float[] spectogram, float currentValue, bool isBoosting)
    {
        _ = (songTime, secondsPerBeat);
        percent = currentValue * Generosity;
        var lit = percent >= BattleHandler.BOOST_ACTIVATION_THRESHOLD || isBoosting ? StripeLook.Ready : StripeLook.Charging;
        var half = stripeCount / 2f;
        for (var i = 0; i <= half; i++)
            state[i] = state[stripeCount - 1 - i] = percent > 0 && percent >= 1 - i / half ? lit : StripeLook.Unlit;

        if (spectogramValues.Count != stripeCount)
            spectogramValues = [.. new float[stripeCount]];
        PlayerStatistics.GetAverageishInBuckets(spectogram, spectogramValues);
        var fall = falloffSpeed * ReferenceRate * FrameClock.Delta;
        for (var i = 0; i < stripeCount; i++)
            amount[i] = float.Max(amount[i] - fall, baseScale + float.Abs(spectogramValues[i] * size));

        if (pumpRenderer.IsAlive())
            pumpRenderer.SetStateAndAmount(state, amount);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (state, amount) = (new StripeLook[stripeCount], new float[stripeCount]);
}
