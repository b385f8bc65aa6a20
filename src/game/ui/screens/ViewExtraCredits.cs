/*
 * Shows the credits at once when asked, calling the inherited Reappear before it sets the
 * transition in, and finds its hint bar at validation.
 */
namespace Velquarin.Quovia;

/// <summary>A page of credits with a hint bar.</summary>
public sealed class ViewExtraCredits : SelfDeactivatingView
{
    public UIIndicatorList inputIndicators { get; private set; } = null!;

    public void TransitionInDirectly(bool left)
    {
        Reappear();
        Transition.InInstantly(left);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        inputIndicators = GetElement<UIIndicatorList>("*/InputIndicators");
    }
}
