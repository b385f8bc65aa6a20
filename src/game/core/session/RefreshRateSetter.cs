namespace Velquarin.Quovia;

/// <summary>Asks the display for a refresh rate, on its first frame.</summary>
public class RefreshRateSetter : SceneComponent
{
    public float wantedRefreshRate = 80;

    protected static IWindow Window => Machine.Current.Window;

    protected override void OnFirstFrame()
    {
        Window.SetResolution(Window.Resolution with { RefreshRate = Scalar.RoundToInt(wantedRefreshRate) }, Window.Mode);
        Log.Info($"Set VR display refresh rate: {Window.Resolution.RefreshRate}");
    }
}

/// <summary>Asks the display for the highest refresh rate that it has.</summary>
public sealed class MaxRefreshRateSetter : RefreshRateSetter
{
    const int WhenUnknown = 90;

    protected override void OnCreate() =>
        wantedRefreshRate = Window.Resolutions.Select(mode => mode.RefreshRate).DefaultIfEmpty(WhenUnknown).Max();
}
