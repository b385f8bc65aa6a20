using System.Text.RegularExpressions;

namespace Quovia.Engine.Input;

/// <summary>One device's control, seen through a binding's processors.</summary>
sealed partial class ControlFeed(Control control, bool isPlanar, Func<Vector2, Vector2>[] steps) : ActionFeed(isPlanar)
{
    [GeneratedRegex(@"^<(?<layout>\w+)>(\{(?<usage>\w+)\})?/(?<control>\w+)(/(?<facet>\w+))?$")]
    static partial Regex PathPattern { get; }

    /// <summary>A feed for each control that the binding's path names: none for a device that this machine lacks.</summary>
    public static IEnumerable<ControlFeed> Resolve(ActionBinding binding, IEnumerable<Device> devices)
    {
        var path = PathPattern.Match(binding.path).Groups;
        foreach (var device in devices.Where(device => device.Answers(path["layout"].Value, path["usage"].Value)))
        {
            if (device.Find(path["control"].Value) is not { } control)
                continue;
            var steps = Processors.Parse(binding.processors);
            if (path["facet"].Success)
                steps = steps.Prepend(Processors.Facet(path["facet"].Value));
            yield return new(control, control.IsPlanar && !path["facet"].Success, [.. steps]);
        }
    }

    protected override Vector2 Read()
    {
        var value = control.Value;
        foreach (var step in steps)
            value = step(value);
        return value;
    }
}
