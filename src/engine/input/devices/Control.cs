namespace Quovia.Engine.Input;

/// <summary>One key, button, trigger or stick. A single number is kept in the value's x.</summary>
public sealed class Control(bool isPlanar = false)
{
    // The gap keeps a trigger that rests near the press point from chattering.
    const float PressPoint = 0.5f;
    const float ReleasePoint = 0.4f;

    /// <summary>Whether the value has two dimensions, as a stick's has.</summary>
    public bool IsPlanar => isPlanar;

    public Vector2 Value { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it went down in this frame, even if it is up again already.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    internal void BeginFrame() => WasPressed = WasReleased = false;

    internal void Set(bool down) => Set(down ? 1f : 0f);

    internal void Set(float level) => Set(new Vector2(level, 0));

    internal void Set(Vector2 value)
    {
        var level = isPlanar ? value.Length() : value.X;
        var pressed = IsPressed ? level > ReleasePoint : level >= PressPoint;
        WasPressed |= pressed && !IsPressed;
        WasReleased |= !pressed && IsPressed;
        IsPressed = pressed;
        Value = value;
    }

    /// <summary>The unit vector that four direction buttons make; opposite ones cancel out.</summary>
    internal static Vector2 Direction(bool up, bool down, bool left, bool right) =>
        new Vector2((right ? 1 : 0) - (left ? 1 : 0), (up ? 1 : 0) - (down ? 1 : 0)).Normalized;

    internal static Vector2 Stronger(Vector2 first, Vector2 second) =>
        second.LengthSquared() > first.LengthSquared() ? second : first;
}
