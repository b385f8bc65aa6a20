/*
 * Update finds what is under the mouse, reports hover and wheel, then carries a press through drag
 * to release. Widgets, hover listeners and wheel listeners are searched for separately, so they
 * may sit on different nodes. A press belongs to the widget it began on until the button is up,
 * and clicks only if released over that widget.
 */
namespace Quovia.Engine.UI;

/// <summary>The mouse among the widgets: hovering, clicking, dragging and the wheel. Only its primary button counts.</summary>
sealed class Pointer
{
    Widget? held;
    IHoverListener? entered;

    public Widget? Hovered { get; private set; }

    public void Update(Mouse mouse, FocusScope? scope)
    {
        var point = mouse.Position;
        Hover(Find<Widget>(point, scope), Find<IHoverListener>(point, scope));
        if (mouse.Scroll.Y != 0)
            Find<IWheelListener>(point, scope)?.OnWheel(mouse.Scroll.Y);

        // A widget that is not usable is held as well; IsUsable decides IsHeld and OnDrag here,
        // not OnPointerDown or OnClick.
        if (mouse.Left.WasPressed && Hovered is not null)
        {
            (held, Hovered.IsHeld) = (Hovered, Hovered.IsUsable);
            held.OnPointerDown(point);
        }

        if (!held.IsAlive())
            return;

        if (held.IsUsable)
            held.OnDrag(point);
        if (mouse.Left.IsPressed)
            return;

        // The field is emptied before OnClick runs, so the handler meets a pointer that holds
        // nothing.
        var released = held;
        (held, released.IsHeld) = (null, false);
        if (released == Hovered)
            released.OnClick();
    }

    void Hover(Widget? widget, IHoverListener? listener)
    {
        Hovered?.IsHovered = false;
        Hovered = widget;
        Hovered?.IsHovered = true;

        if (listener == entered)
            return;

        if ((entered as SceneObject).IsAlive())
            entered!.OnHover(false);
        entered = listener;
        entered?.OnHover(true);
    }

    static T? Find<T>(Vector2 point, FocusScope? scope) where T : class
    {
        if (scope is { Layer: > 0 })
            return FindBelow<T>(scope.Node, Canvas.ToScreen(scope.Node), point);

        (T? Target, int Order) foremost = (null, int.MinValue);
        foreach (var canvas in UISystem.Current.Canvases)
        {
            // At equal Order the later canvas wins, because of the >=.
            if (canvas.Order >= foremost.Order && FindBelow<T>(canvas.Node, Canvas.ToScreen(canvas.Node), point) is { } target)
                foremost = (target, canvas.Order);
        }

        return foremost.Target;
    }

    static T? FindBelow<T>(SceneNode node, in Matrix3x2 toScreen, Vector2 point) where T : class
    {
        var isOver = node.Rect.Area.TransformedBy(toScreen).Contains(point);
        // Without a ClipMask, children are tested even where they stick out of this rectangle;
        // with one, a point outside it skips the whole branch.
        if (node.Get<FadeGroup>() is { BlocksPointer: false } or { Interactable: false } or { Alpha: <= 0 }
            || (!isOver && node.Get<ClipMask>() is not null))
            return null;

        // Children come before their parent and the last sibling first, so the first hit is the
        // foremost.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsActive: true } child
                && FindBelow<T>(child, child.FlatPose * toScreen, point) is { } found)
                return found;
        }

        // A disabled component does not stop the search, which goes on to earlier siblings and
        // then the parent.
        return isOver && node.Get<T>() is SceneComponent { Enabled: true } own ? own as T : null;
    }
}
