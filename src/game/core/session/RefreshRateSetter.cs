namespace Velquarin.Quovia;

/// <summary>Asks the display for a refresh rate, on its first frame.</summary>
public sealed class RefreshRateSetter : SceneComponent
{
    public float wantedRefreshRate = 80;

    protected override void OnFirstFrame() => RefreshRates.Use(Scalar.RoundToInt(wantedRefreshRate));
}

/// <summary>Asks the display for the highest refresh rate that it has.</summary>
public sealed class MaxRefreshRateSetter : SceneComponent
{
    const int WhenUnknown = 90;

    protected override void OnFirstFrame() =>
        RefreshRates.Use(Machine.Current.Window.Resolutions.Select(mode => mode.RefreshRate).DefaultIfEmpty(WhenUnknown).Max());
}

static class RefreshRates
{
    public static void Use(int rate)
    {
        var window = Machine.Current.Window;
        window.SetResolution(window.Resolution with { RefreshRate = rate }, window.Mode);
        Log.Info($"Set VR display refresh rate: {window.Resolution.RefreshRate}");
    }
}
