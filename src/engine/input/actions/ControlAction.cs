namespace Quovia.Engine.Input;

public enum ActionType { Value, Button, PassThrough }

/// <summary>Something that the player can do, fed by any number of bindings, of which the strongest gives the value.</summary>
public sealed class ControlAction
{
    readonly ActionSet set;
    ActionFeed[] feeds = [];
    InputHub? hub;
    Vector2 value;

    internal ControlAction(ActionSet set, string mapName, string name, ActionType type, ActionBinding[] bindings)
    {
        this.set = set;
        this.name = name;
        this.type = type;
        this.bindings = bindings;
        FullName = $"{mapName}/{name}";
    }

    public event Action<ControlAction>? Started;

    public event Action<ControlAction>? Performed;

    public event Action<ControlAction>? Canceled;

    public string name { get; }

    public string FullName { get; }

    public ActionType type { get; }

    public IReadOnlyList<ActionBinding> bindings { get; }

    public bool enabled => hub is not null;

    /// <summary>
    /// Whether it was performed in this frame. A button is performed by each press of any of its controls, also while
    /// another is held, as in fast strumming with both hands; other actions by each new value but zero.
    /// </summary>
    public bool triggered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool WasReleased { get; private set; }

    bool IsActive => type == ActionType.Button ? IsPressed : value != Vector2.Zero;

    public float ReadFloat() => value.X;

    public Vector2 ReadVector2() => value;

    /// <exception cref="ObjectDisposedException">Its set has been disposed.</exception>
    public void Enable()
    {
        ObjectDisposedException.ThrowIf(set.IsDisposed, set);
        if (enabled)
            return;
        hub = InputHub.Current;
        hub.Add(this);
        Resolve();
    }

    public void Disable()
    {
        hub?.Remove(this);
        hub = null;
        value = default;
        IsPressed = false;
        BeginFrame();
    }

    internal void BeginFrame() => triggered = WasReleased = false;

    internal void Resolve()
    {
        if (hub is null)
            return;
        feeds = [.. FindFeeds(set.devices ?? hub.Devices)];

        // What is held already is no new press.
        ReadFeeds();
    }

    internal void Refresh()
    {
        var (wasActive, wasPressed, oldValue) = (IsActive, IsPressed, value);
        var newPress = ReadFeeds();
        WasReleased |= wasPressed && !IsPressed;

        if (IsActive && !wasActive)
            Started?.Invoke(this);
        if (type == ActionType.Button ? newPress : IsActive && value != oldValue)
        {
            triggered = true;
            Performed?.Invoke(this);
        }
        if (wasActive && !IsActive)
            Canceled?.Invoke(this);
    }

    bool ReadFeeds()
    {
        var newPress = false;
        (value, IsPressed) = (Vector2.Zero, false);
        foreach (var feed in feeds)
        {
            newPress |= feed.Refresh();
            IsPressed |= feed.Output.IsPressed;
            value = Control.Stronger(value, feed.Output.Value);
        }
        return newPress;
    }

    IEnumerable<ActionFeed> FindFeeds(IReadOnlyList<Device> devices) => bindings.SelectMany<ActionBinding, ActionFeed>(
        (binding, index) => binding switch
        {
            { isComposite: true } => [new DirectionFeed(binding, PartsAfter(index).Where(IsAllowed), devices)],
            { isPartOfComposite: false } when IsAllowed(binding) => ControlFeed.Resolve(binding, devices),
            _ => [],
        });

    IEnumerable<ActionBinding> PartsAfter(int index) => bindings.Skip(index + 1).TakeWhile(part => part.isPartOfComposite);

    bool IsAllowed(ActionBinding binding) => set.bindingMask?.Allows(binding) ?? true;
}
