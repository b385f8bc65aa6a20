namespace Quovia.Engine;

/// <summary>
/// How a record offers actions to whoever is looking at it. A record draws its buttons in its own order; a button is
/// pressed only while an inspection is open and the one inspecting presses it, so outside one nothing happens.
/// </summary>
public static class Inspector
{
    static Predicate<string>? isPressed;

    public static bool Button(string label) => isPressed?.Invoke(label) ?? false;

    /// <summary>Runs <paramref name="draw"/>, telling each button it shows whether <paramref name="pressed"/> presses it.</summary>
    public static void Inspect(Action draw, Predicate<string> pressed)
    {
        var outer = isPressed;
        isPressed = pressed;
        try
        {
            draw();
        }
        finally
        {
            isPressed = outer;
        }
    }
}
