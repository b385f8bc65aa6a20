/*
 * Runs one fade at a time from static state: the static methods set it up, and OnLateFrame
 * advances it on unscaled time. Since the state is shared, a second live instance would add the
 * frame time twice and double the pace.
 */
namespace Velquarin.Quovia;

/// <summary>Fades the whole view to black and back. One instance in a loaded scene moves the fade along.</summary>
public sealed class OverlayFader : SceneComponent
{
    static float elapsedFadeTime;
    static float fadeDuration = 0.5f;
    static bool isFading;
    static Color startColor;
    static Color endColor = Color.White;

    public static void FadeToBlack(float duration) => FadeUnlessHeadedThere(Color.White, Color.Clear, duration);

    public static void FadeToTransparent(float duration) => FadeUnlessHeadedThere(Color.Clear, Color.White, duration);

    /// <summary>
    /// Keeps the duration of the previous fade, or half a second if there was none.
    /// </summary>
    public static void StartFade(Color fromColor, Color toColor)
    {
        (startColor, endColor, isFading, elapsedFadeTime) = (fromColor, toColor, true, 0);
        RenderSystem.Current.Fade = fromColor;
    }

    protected override void OnLateFrame()
    {
        if (!isFading)
            return;

        elapsedFadeTime += FrameClock.UnscaledDelta;
        // A duration of zero or less finishes on the next late frame.
        var progress = fadeDuration > 0 ? elapsedFadeTime / fadeDuration : 1;
        RenderSystem.Current.Fade = Color.Lerp(startColor, endColor, progress);
        isFading = progress < 1;
    }

    static void FadeUnlessHeadedThere(Color from, Color to, float duration)
    {
        // Repeating a request does not restart the fade. endColor begins as white, so a first call
        // to FadeToTransparent does nothing.
        if (endColor == to)
            return;

        fadeDuration = duration;
        StartFade(from, to);
    }
}
