/*
 * Loads the action set from an embedded JSON resource and passes whole-set operations on to it.
 * The other parts of the class each cover one map, and their SetCallbacks methods share
 * ReplaceCallbacks.
 */
using System.Collections;

namespace Velquarin.Quovia;

/// <summary>The game's one action set, with a typed way to each of its maps and actions.</summary>
public sealed partial class UserInput : IEnumerable<ControlAction>, IDisposable
{
    public UserInput()
    {
        using var text = new StreamReader(typeof(UserInput).Assembly.GetManifestResourceStream("UserInput.json")!);
        // Has to come before the Find methods, which all read asset. Without the embedded resource
        // the StreamReader throws, so no half-built object gets out.
        asset = ActionSet.FromJson(text.ReadToEnd());
        FindUIActions();
        FindGameplayActions();
        FindDebugActions();
        FindGestureInputActions();
    }

    public ActionSet asset { get; }

    public ActionBinding? bindingMask
    {
        get => asset.bindingMask;
        set => asset.bindingMask = value;
    }

    public IReadOnlyList<Device>? devices
    {
        get => asset.devices;
        set => asset.devices = value;
    }

    public IReadOnlyList<string> controlSchemes => asset.controlSchemes;

    public bool Contains(ControlAction action) => asset.Contains(action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public IEnumerator<ControlAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose() => asset.Dispose();

    /// <summary>Moves a map's notifications to another listener, whose handlers come in the order of the map's actions.</summary>
    static void ReplaceCallbacks<T>(ActionMap map, ref T? current, T? next, Func<T, Action<ControlAction>[]> handlersOf)
        where T : class
    {
        // The handlers are new delegates, yet removal works because delegates are equal when
        // target and method are. With no current listener the pairing is empty.
        foreach (var (action, handler) in map.actions.Zip(current is null ? [] : handlersOf(current)))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }

        current = next;
        // Runs after the old listener is gone, so passing null ends here with nobody attached.
        foreach (var (action, handler) in map.actions.Zip(next is null ? [] : handlersOf(next)))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }
}
