namespace Quovia.Engine.UI;

/// <summary>A window on taller content. It glides with the wheel, and keeps a newly selected row in view.</summary>
public sealed class ScrollView : SceneComponent, IWheelListener
{
    const float UnitsPerNotch = 90;
    const float GlideRate = 22;

    /// <summary>Pinned to the top of this node or of a mask below it.</summary>
    public AnchoredRect Content = null!;

    public Scrollbar? Scrollbar;

    /// <summary>How much is kept in view beyond the selected row.</summary>
    public float Lookahead = 60;

    float target;
    SceneNode? followed;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = target = (1 - Scalar.Clamp01(value)) * Range;
    }

    AnchoredRect Window => Content.Node.Parent!.Rect;

    float Range => Math.Max(Content.Extent.Y - Window.Extent.Y, 0);

    float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = value };
    }

    public void StopGliding() => target = Offset;

    public void OnWheel(float notches) => target -= notches * UnitsPerNotch;

    protected override void OnCreate() => Scrollbar?.ValueChanged += OnScrollbarMoved;

    protected override void OnLateFrame()
    {
        var selected = FocusSystem.Current?.Selected;
        if (selected != followed && selected is not null && selected.IsWithin(Content.Node))
            Reveal(selected.Rect);
        followed = selected;

        target = Math.Clamp(target, 0, Range);
        Offset = Scalar.Lerp(Offset, target, 1 - MathF.Exp(-GlideRate * FrameClock.UnscaledDelta));
        Scrollbar?.Size = Window.Extent.Y / Math.Max(Content.Extent.Y, 1);
        Scrollbar?.Value = VerticalPosition;
    }

    void OnScrollbarMoved(float value)
    {
        if (Scrollbar!.IsHeld)
            VerticalPosition = value;
    }

    void Reveal(AnchoredRect row)
    {
        // The row may have been made in this very frame.
        Node.GetInParents<Canvas>()?.Arrange();
        var (content, wanted) = (Content.ScreenArea, row.ScreenArea);
        if (content.IsEmpty)
            return;

        var unitsPerPixel = Content.Extent.Y / content.Height;
        var top = (content.Max.Y - wanted.Max.Y) * unitsPerPixel - Lookahead;
        var bottom = (content.Max.Y - wanted.Y) * unitsPerPixel + Lookahead;
        target = Math.Min(Math.Max(target, bottom - Window.Extent.Y), top);
    }
}
