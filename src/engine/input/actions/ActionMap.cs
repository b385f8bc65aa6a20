namespace Quovia.Engine.Input;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, IReadOnlyList<ControlAction> actions)
{
    public string name { get; } = name;

    public IReadOnlyList<ControlAction> actions { get; } = actions;

    public bool enabled => actions.Any(action => action.enabled);

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public ControlAction this[string actionName] => actions.FirstOrDefault(action => action.name == actionName)
        ?? throw new KeyNotFoundException($"The map \"{name}\" has no action \"{actionName}\".");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
