namespace Quovia.Engine.UI;

/// <summary>An upright bar whose handle shows and sets the place in a list. It hides when the whole list is in view.</summary>
public sealed class Scrollbar : Widget
{
    /// <summary>Raised for every real change, by the player or by code.</summary>
    public Action<float>? ValueChanged;

    public AnchoredRect? Handle;

    // Where the handle was taken hold of, from 0 at its bottom to 1 at its top.
    float grip;

    public Scrollbar() => IsNavigable = false;

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value)
                return;

            field = value;
            ValueChanged.InvokeEach(value);
        }
    } = 1;

    /// <summary>The share of the list that is in view.</summary>
    public float Size { get; set => field = Scalar.Clamp01(value); } = 1;

    public override void OnPointerDown(Vector2 point) =>
        grip = Handle?.ScreenArea is { } handle && point.Y >= handle.Y && point.Y <= handle.Max.Y
            ? (point.Y - handle.Y) / handle.Height : 0.5f;

    public override void OnDrag(Vector2 point)
    {
        var bar = Node.Rect.ScreenArea;
        if (Size < 1)
            Value = ((point.Y - bar.Y) / bar.Height - grip * Size) / (1 - Size);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Handle?.SpanAlong(Axis.Vertical, Value * (1 - Size), Value * (1 - Size) + Size);
        Get<FadeGroup>()?.Alpha = Size < 1 ? 1 : 0;
    }
}
