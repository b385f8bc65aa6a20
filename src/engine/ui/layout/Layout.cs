namespace Quovia.Engine.UI;

/// <summary>A component that sizes its rectangle to what it shows, or places the rectangle's children.</summary>
public interface IFitsContent
{
    /// <summary>Called once the children have their own sizes.</summary>
    void Fit(AnchoredRect rect);
}

/// <summary>Settles every rectangle of a canvas. It runs in every frame, so that nothing need report a change.</summary>
static class Layout
{
    /// <summary>Settles what lies below a rectangle that has its place.</summary>
    public static void Arrange(AnchoredRect rect)
    {
        var before = rect.Extent;
        ArrangeChildren(rect);
        foreach (var component in rect.Node.Components)
        {
            if (component.Enabled && component is IFitsContent fitter)
                fitter.Fit(rect);
        }

        if (rect.Extent != before)
            ArrangeChildren(rect);
    }

    static void ArrangeChildren(AnchoredRect parent)
    {
        foreach (var child in parent.Node.Children)
        {
            if (!child.IsActive)
                continue;

            var rect = child.Rect;
            rect.Resolve(parent.Area);
            Arrange(rect);
        }
    }
}
