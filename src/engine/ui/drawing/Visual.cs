namespace Quovia.Engine.UI;

/// <summary>The way in which a part of a visual is revealed.</summary>
public enum FillSweep { Rightward, Upward, Clockwise }

/// <summary>Something drawn in its node's rectangle: over its parent, and under its later siblings.</summary>
public abstract class Visual : SceneComponent
{
    public Color Color = Color.White;

    /// <summary>Makes the colour run into this one, rightwards or downwards.</summary>
    public Color? EndColor;
    public Axis Gradient = Axis.Horizontal;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill = 1;
    public FillSweep Sweep;

    Color tintFrom = Color.White, tintTo = Color.White;
    double tintSince;
    float tintSeconds;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour, so that a widget can show its state without losing the authored one.</summary>
    public Color Tint =>
        tintSeconds > 0 ? Color.Lerp(tintFrom, tintTo, (float)(FrameClock.UnscaledTime - tintSince) / tintSeconds) : tintTo;

    /// <summary>Cross-fades the tint, whatever the time scale.</summary>
    public void FadeTint(Color target, float seconds) =>
        (tintFrom, tintTo, tintSince, tintSeconds) = (Tint, target, FrameClock.UnscaledTime, seconds);

    protected abstract void Paint(Painter painter, Rect area);

    protected Ink InkFor(Rect area) => EndColor is not { } end ? Color
        : Gradient == Axis.Horizontal ? new Ink(Color, end, area.Min, area.Max with { Y = area.Y })
        : new Ink(Color, end, area.Min with { Y = area.Max.Y }, area.Min);

    internal void PaintFilled(Painter painter, Rect area)
    {
        if (Fill >= 1)
            PaintWithin(painter, area);
        else if (Sweep == FillSweep.Rightward)
            PaintWithin(painter, area, new HalfPlane(area.Min + area.Size * Fill, -Vector2.UnitX));
        else if (Sweep == FillSweep.Upward)
            PaintWithin(painter, area, new HalfPlane(area.Min + area.Size * Fill, -Vector2.UnitY));
        else
            PaintWedge(painter, area);
    }

    // Two half planes enclose half a turn at most, so a wider wedge is drawn in two pieces.
    void PaintWedge(Painter painter, Rect area)
    {
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        var (right, left) = (new HalfPlane(area.Center, Vector2.UnitX), new HalfPlane(area.Center, -Vector2.UnitX));
        if (Fill > 0.5f)
            PaintWithin(painter, area, right);
        PaintWithin(painter, area, Fill > 0.5f ? left : right, new HalfPlane(area.Center, new(-cos, sin)));
    }

    void PaintWithin(Painter painter, Rect area, params ReadOnlySpan<HalfPlane> cuts)
    {
        painter.CutTo(cuts);
        Paint(painter, area);
    }
}
