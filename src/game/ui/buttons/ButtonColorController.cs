/*
 * Fades by multiplying sampled colours with a white of varying alpha. OnCreate takes the samples,
 * Fade stores the start, length and direction, and OnFrame applies the result until the curve
 * reaches 1.
 */
namespace Velquarin.Quovia;

/// <summary>Fades a button and its caption in or out.</summary>
public sealed class ButtonColorController : SceneComponent
{
    public enum Transition { In, Out }

    public Curve tween = Curve.Eased((0, 0), (1, 1));

    Button button = null!;
    Label text = null!;
    ColorBlock sampledColorBlock;
    Color sampledTextColor;
    double fadeStarted;
    float fadeDuration;
    Transition transition;
    bool isFading;

    /// <summary>
    /// Call this at full colour: a sample taken in mid-fade makes the dimmed colours the new full
    /// ones.
    /// </summary>
    public void Sample() => (sampledColorBlock, sampledTextColor) = (button.Colors, text.Color);

    public void Fade(float duration, Transition tr)
    {
        // Repeating the last direction does nothing, and since transition starts as In, a fade in
        // before any fade out is ignored.
        if (tr != transition)
            (fadeStarted, fadeDuration, transition, isFading) = (FrameClock.UnscaledTime, duration, tr, true);
    }

    protected override void OnCreate()
    {
        (button, text) = (Get<Button>()!, Node.GetInChildren<Label>(includeInactive: true)!);
        Sample();
    }

    protected override void OnFrame()
    {
        if (!isFading)
            return;

        // A duration of zero finishes at once. At 0.2 s of 0.5 s the curve is read at 0.4.
        var progress = tween.Evaluate(fadeDuration > 0
            ? Scalar.Clamp01((float)(FrameClock.UnscaledTime - fadeStarted) / fadeDuration) : 1);
        var fade = Color.White.WithAlpha(transition == Transition.In ? progress : 1 - progress);
        button.Colors = sampledColorBlock with
        {
            Normal = sampledColorBlock.Normal * fade,
            Highlighted = sampledColorBlock.Highlighted * fade,
            Pressed = sampledColorBlock.Pressed * fade,
            Disabled = sampledColorBlock.Disabled * fade,
        };
        text.Color = sampledTextColor * fade;
        isFading = progress < 1;
    }
}
