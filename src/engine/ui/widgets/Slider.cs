namespace Quovia.Engine.UI;

/// <summary>A number in a range, set by dragging along a track or by left and right.</summary>
public sealed class Slider : Widget, IMoveListener
{
    /// <summary>Raised for every real change, by the player or by code.</summary>
    public Action<float>? ValueChanged;

    public float Min;
    public float Max = 1;

    /// <summary>How far one press moves it. Dragging lands on multiples of this too.</summary>
    public float Step = 0.05f;

    /// <summary>The stretch that stands for the range. The bar and the handle are its children.</summary>
    public AnchoredRect? Track, Bar, Handle;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;

            field = value;
            ShowValue();
            ValueChanged.InvokeEach(value);
        }
    }

    public bool OnMove(Vector2 direction)
    {
        if (direction.X != 0 && IsUsable)
            Value += direction.X * Step;
        return direction.X != 0;
    }

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);

        // A click on the caption beside the track only selects.
        var track = (Track ?? Node.Rect).ScreenArea;
        IsHeld = point.X >= track.X - (Handle?.ScreenArea.Width ?? 0);
    }

    public override void OnDrag(Vector2 point)
    {
        var track = (Track ?? Node.Rect).ScreenArea;
        if (IsHeld)
            Value = MathF.Round(Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.X, track.Max.X, point.X)) / Step) * Step;
    }

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        var share = Scalar.InverseLerp(Min, Max, Value);
        Bar?.SpanAlong(Axis.Horizontal, 0, share);
        Handle?.SpanAlong(Axis.Horizontal, share, share);
    }
}
