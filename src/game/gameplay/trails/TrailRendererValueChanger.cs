/*
 * Fades a trail by scaling its two widths and its tint's alpha with one strength from 0 to 1. Show
 * starts a transition and enables the component, OnLateFrame advances it, and the component
 * disables itself at the end.
 */
namespace Velquarin.Quovia;

/// <summary>Grows the trail on its node into view, or shrinks it away, on the run clock.</summary>
public sealed class TrailRendererValueChanger : SceneComponent
{
    TrailDrawable? trail;
    float duration, startWidth, endWidth;
    double startTime;
    bool show;

    public void Show(bool doShow, float transitionDuration)
    {
        // Asking again for the current state changes nothing, so a running transition isn't
        // restarted.
        if (doShow != show)
            (show, duration, startTime, Enabled) =
                (doShow, transitionDuration > 0 ? transitionDuration : 1, GameTime.Instance.time, true);
    }

    protected override void OnCreate()
    {
        (Enabled, trail) = (false, Get<TrailDrawable>());
        (startWidth, endWidth) = trail.IsAlive() ? (trail.StartWidth, trail.EndWidth) : (0, 0);
        Apply(0);
    }

    protected override void OnLateFrame()
    {
        // 1.5 seconds into a 2 second hide gives 0.75, so strength 0.25; a ratio outside 0 to 1
        // counts as finished.
        float progress = (float)(GameTime.Instance.time - startTime) / duration is >= 0 and < 1 and var running ? running : 1;
        Enabled = progress < 1;
        Apply(show ? progress : 1 - progress);
    }

    void Apply(float strength)
    {
        if (!trail.IsAlive())
            return;

        (trail.StartWidth, trail.EndWidth) = (startWidth * strength, endWidth * strength);
        (trail.Emits, trail.Tint) = (show || strength > 0, trail.Tint.WithAlpha(strength));
    }
}
