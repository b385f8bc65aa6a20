namespace Quovia.Engine.Input;

/// <summary>The pointer, its buttons and its wheel.</summary>
public sealed class Mouse : Device
{
    // Until the pointer has been seen it must not hover over anything.
    static readonly Vector2 Outside = new(-1, -1);

    readonly Control position;
    readonly Control scroll;

    internal Mouse()
    {
        Left = Add("leftButton");
        Right = Add("rightButton");
        Middle = Add("middleButton");
        scroll = Add("scroll", isPlanar: true);
        position = Add("position", isPlanar: true);
        position.Set(Outside);
    }

    public Control Left { get; }

    public Control Right { get; }

    public Control Middle { get; }

    /// <summary>In the window's drawable pixels, from its bottom left corner.</summary>
    public Vector2 Position => position.Value;

    /// <summary>Whether the pointer moved in this frame.</summary>
    public bool Moved { get; private set; }

    /// <summary>How far the wheel turned in this frame, in notches; away from the player is up.</summary>
    public Vector2 Scroll => scroll.Value;

    public Control this[MouseButton button] => button switch
    {
        MouseButton.Left => Left,
        MouseButton.Right => Right,
        _ => Middle,
    };

    internal void MoveTo(Vector2 point)
    {
        Moved |= point != Position;
        position.Set(point);
    }

    internal void Turn(Vector2 notches) => scroll.Set(Scroll + notches);

    internal override bool Answers(string layout, string usage) => layout == "Mouse";

    internal override void BeginFrame()
    {
        scroll.Set(Vector2.Zero);
        Moved = false;
        base.BeginFrame();
    }

    internal override void ReleaseAll()
    {
        var kept = Position;
        base.ReleaseAll();
        position.Set(kept);
    }
}
