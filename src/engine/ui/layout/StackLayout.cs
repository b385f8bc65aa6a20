namespace Quovia.Engine.UI;

/// <summary>Lines its children up, left to right or top to bottom. Across the line they keep their own anchors.</summary>
public sealed class StackLayout(Axis axis) : SceneComponent, IFitsContent
{
    public float Spacing;

    /// <summary>Left free before the first child and after the last.</summary>
    public float Padding;

    /// <summary>Where spare room puts the line: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify;

    /// <summary>The rectangle takes the line's length.</summary>
    public bool FitsContent;

    public void Fit(AnchoredRect rect)
    {
        var along = (int)axis;
        var (start, heading) = axis == Axis.Horizontal ? (0f, 1f) : (1f, -1f);
        var length = -Spacing;
        foreach (var child in Node.Children)
            length += TakesRoom(child) ? child.Rect.Size[along] + Spacing : 0;
        length = Math.Max(length, 0) + 2 * Padding;

        if (FitsContent)
            rect.SetExtent(axis, length);

        var travelled = Padding + (rect.Extent[along] - length) * Justify;
        foreach (var child in Node.Children)
        {
            if (!TakesRoom(child))
                continue;

            var item = child.Rect;
            var (position, before) = (item.Position, item.Extent);
            position[along] = heading * (travelled + item.Size[along] * Math.Abs(item.Pivot[along] - start));
            item.SpanAlong(axis, start, start);
            item.Position = position;
            item.Resolve(rect.Area);
            if (item.Extent != before)
                Layout.Arrange(item);
            travelled += item.Size[along] + Spacing;
        }
    }

    static bool TakesRoom(SceneNode child) => child.IsActive && child.Get<OutsideStack>() is null;
}

/// <summary>Marks a child, such as a background, that its parent's <see cref="StackLayout"/> leaves to its anchors.</summary>
public sealed class OutsideStack : SceneComponent;
