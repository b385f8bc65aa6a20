/*
 * Scrolls a view by the stick's vertical deflection times the frame time, so the speed does not
 * depend on the frame rate; OnHover switches this on and off.
 */
namespace Velquarin.Quovia;

/// <summary>Lets the stick scroll the view that the pointer is over.</summary>
public sealed class ThumbstickScroller : SceneComponent, IHoverListener
{
    ScrollView scrollRect = null!;
    bool isPointedAt;

    public void OnHover(bool isOver)
    {
        isPointedAt = isOver;
        // Ends leftover gliding once the pointer leaves.
        if (!isOver)
            scrollRect.StopGliding();
    }

    protected override void OnCreate() => scrollRect = Get<ScrollView>()!;

    protected override void OnFrame()
    {
        if (isPointedAt && UserInputContainer.userInput.UI.Move.ReadVector2().Y is not 0 and var push)
            scrollRect.VerticalPosition += push * FrameClock.Delta;
    }
}
