/*
 * Runs a staggered alpha fade over the list's child nodes as a frame routine. FadeChildren stops
 * the routine held in fade and starts another, which gives each child a FadeGroup and sets its
 * alpha every frame until a common end time.
 */
namespace Velquarin.Quovia;

public partial class UIList
{
    const float DefaultFadeSeconds = 0.15f;
    const float DefaultDuration = -1;

    FrameRoutine? fade;

    /// <summary>
    /// Fades the children one after another, on scaled time. Those before <paramref name="startIndex"/> show at once, and those
    /// after it wait for <paramref name="secondDelay"/> more. A fade that is replaced never completes.
    /// </summary>
    public void FadeChildren(float startAlpha, float endAlpha, Action? onComplete = null, int startIndex = 0,
        float duration = DefaultDuration, float delay = 0, float secondDelay = 0)
    {
        fade?.Stop();
        // On an inactive node the old fade still stops, but none starts and onComplete is not
        // called.
        if (Node.IsActiveInScene)
            fade = StartRoutine(Fade(FrameClock.Time + delay, duration == DefaultDuration ? DefaultFadeSeconds : duration));

        IEnumerable<Wait> Fade(double start, float seconds)
        {
            FadeGroup[] rows = [.. Node.Children.Select(child => child.GetOrAddComponent<FadeGroup>())];
            var end = start + secondDelay + View.TRANSITION_DELAY_PER_ELEMENT * (rows.Length - startIndex) + seconds;
            while (true)
            {
                for (var i = 0; i < rows.Length; i++)
                {
                    if (!rows[i].IsAlive())
                        continue;

                    // With 4 rows, startIndex 1, secondDelay 0.5 and d as the delay per element,
                    // rows 1, 2 and 3 begin 0, d + 0.5 and 2d + 0.5 after start.
                    var rowStart = start + View.TRANSITION_DELAY_PER_ELEMENT * (i - startIndex) + (i > startIndex
                        ? secondDelay : 0);
                    var progress = FrameClock.Time >= end ? 1 : (float)(FrameClock.Time - rowStart) / seconds;
                    rows[i].Alpha = i < startIndex ? 1 : Scalar.Lerp(startAlpha, endAlpha, progress);
                }

                if (FrameClock.Time >= end)
                    break;
                yield return Wait.NextFrame;
            }

            // Cleared before the callback, so that a fade started inside onComplete keeps its
            // place in the field.
            fade = null;
            onComplete?.Invoke();
        }
    }
}
