/*
 * Lists each enabled component once, steps those in play during the animation phase, then drops
 * the rest.
 */
namespace Quovia.Engine.Animation;

/// <summary>Steps everything that is animated. Animations may switch each other on and off as they go.</summary>
sealed class AnimationSystem : StageSystem
{
    readonly List<Animated> playing = [];

    public void Add(Animated animated)
    {
        if (!animated.IsListed)
            playing.Add(animated);
        animated.IsListed = true;
    }

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;

        // Counts by index because a step may enable another component and so append to the list,
        // which would break a foreach; the newcomer steps this same frame.
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i] is { IsInPlay: true } animated)
                Advance(animated);
        }

        // A cleared flag lets Add list the component again later.
        foreach (var animated in playing)
            animated.IsListed = animated.IsInPlay;
        playing.RemoveAll(static animated => !animated.IsListed);
    }

    static void Advance(Animated animated)
    {
        // A throwing component must not stop those after it.
        try
        {
            animated.Advance(animated.UnscaledTime ? FrameClock.UnscaledDelta : FrameClock.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, animated);
        }
    }
}
