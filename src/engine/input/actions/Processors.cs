using System.Globalization;
using System.Text.RegularExpressions;

namespace Quovia.Engine.Input;

/// <summary>The steps that reshape a control's value on its way to an action.</summary>
static partial class Processors
{
    const float DeadZoneStart = 0.125f;
    const float DeadZoneEnd = 0.95f;

    [GeneratedRegex(@"(?<name>\w+)(\(min=(?<min>[\d.]+)\))?")]
    static partial Regex Processor { get; }

    /// <summary>Reads a list such as "StickDeadzone(min=0.25),Invert".</summary>
    public static IEnumerable<Func<Vector2, Vector2>> Parse(string list) =>
        Processor.Matches(list).Select(match => match.Groups["name"].Value switch
        {
            "Invert" => value => -value,
            "StickDeadzone" => DeadZone(
                match.Groups["min"] is { Success: true } min
                    ? float.Parse(min.Value, CultureInfo.InvariantCulture) : DeadZoneStart),
            var name => throw new FormatException($"There is no processor called \"{name}\"."),
        });

    /// <summary>The step that picks one axis or direction, as the last word of "leftStick/up" does.</summary>
    public static Func<Vector2, Vector2> Facet(string name) => name switch
    {
        "x" => value => new(value.X, 0),
        "y" => value => new(value.Y, 0),
        "up" => value => new(MathF.Max(0, value.Y), 0),
        "down" => value => new(MathF.Max(0, -value.Y), 0),
        "left" => value => new(MathF.Max(0, -value.X), 0),
        "right" => value => new(MathF.Max(0, value.X), 0),
        _ => throw new FormatException($"A stick has no \"{name}\"."),
    };

    static Func<Vector2, Vector2> DeadZone(float start) =>
        value => value.Normalized * float.Clamp((value.Length() - start) / (DeadZoneEnd - start), 0, 1);
}
