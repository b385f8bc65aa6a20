namespace Velquarin.Quovia;

/// <summary>Asks the display for a refresh rate, on its first frame, until the display takes it and tells its rate.</summary>
public sealed class RefreshRateSetter : SceneComponent
{
    public float wantedRefreshRate = 80;

    protected override void OnFirstFrame() => StartRoutine(SetRate());

    IEnumerable<Wait> SetRate()
    {
        var window = Machine.Current.Window;
        while (!RefreshRates.TryUse(Scalar.RoundToInt(wantedRefreshRate)))
            yield return Wait.NextFrame;

        int rate;
        while (!window.TryGetRefreshRate(out rate))
            yield return Wait.NextFrame;
        Log.Info($"Set VR display refresh rate: {rate}");
    }
}

/// <summary>Asks the display for the highest refresh rate that it has, until the display takes it.</summary>
public sealed class MaxRefreshRateSetter : SceneComponent
{
    const int WhenUnknown = 90;

    protected override void OnFirstFrame() => StartRoutine(SetRate());

    IEnumerable<Wait> SetRate()
    {
        var window = Machine.Current.Window;
        var wanted = window.Resolutions.Select(mode => mode.RefreshRate).DefaultIfEmpty(WhenUnknown).Max();
        while (!RefreshRates.TryUse(wanted))
            yield return Wait.NextFrame;

        // Read once: a display that cannot tell gives 0.
        window.TryGetRefreshRate(out var rate);
        Log.Info($"Set VR display refresh rate: {rate}");
    }
}

static class RefreshRates
{
    public static bool TryUse(int rate)
    {
        var window = Machine.Current.Window;
        return window.SetResolution(window.Resolution with { RefreshRate = rate }, window.Mode);
    }
}
