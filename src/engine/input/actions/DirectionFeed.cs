namespace Quovia.Engine.Input;

/// <summary>
/// The "2DVector" composite: a unit direction made of the parts up, down, left and right, each read as a button.
/// </summary>
sealed class DirectionFeed : ActionFeed
{
    readonly ControlFeed[] up, down, left, right;

    public DirectionFeed(ActionBinding composite, IEnumerable<ActionBinding> parts, IEnumerable<Device> devices) : base(true)
    {
        if (composite.path != "2DVector")
            throw new FormatException($"There is no composite called \"{composite.path}\".");

        var byName = parts.ToLookup(part => part.name, StringComparer.OrdinalIgnoreCase);
        (up, down, left, right) = (Side("up"), Side("down"), Side("left"), Side("right"));

        ControlFeed[] Side(string name) => [.. byName[name].SelectMany(part => ControlFeed.Resolve(part, devices))];
    }

    protected override Vector2 Read() => Control.Direction(IsPressed(up), IsPressed(down), IsPressed(left), IsPressed(right));

    static bool IsPressed(ControlFeed[] side)
    {
        var pressed = false;
        foreach (var feed in side)
        {
            feed.Refresh();
            pressed |= feed.Output.IsPressed;
        }
        return pressed;
    }
}
