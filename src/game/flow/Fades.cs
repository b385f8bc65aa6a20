namespace Velquarin.Quovia;

/// <summary>The way states hand over behind a black screen: the old one fades out and then asks, the new one fades in.</summary>
static class Fades
{
    public const float Duration = 0.5f;

    public static void In() => OverlayFader.FadeToTransparent(Duration);

    public static void OutThen(Action handOver)
    {
        OverlayFader.FadeToBlack(Duration);
        DelayedAction.unscaledTime.Delay(Duration, handOver);
    }
}
