/*
 * Builds action maps from JSON, switches them on and off together and narrows what feeds them.
 * FromJson parses the text, and the constructor gives each action the bindings that name it.
 * Enabling an action registers it with InputHub and looks up its controls; setting the mask or the
 * devices repeats that lookup. Actions keep a reference to their set and read the mask, the
 * devices and the disposed state from it.
 */
using System.Collections;
using System.Text.Json;

namespace Quovia.Engine.Input;

/// <summary>
/// A game's action maps, read from JSON. Its paths meet the devices when an action is enabled. Once disposed, its actions
/// are off for good.
/// </summary>
public sealed class ActionSet : IEnumerable<ControlAction>, IDisposable
{
    ActionSet(JsonElement json)
    {
        name = Text(json, "name");
        maps = [.. Items(json, "maps").Select(ReadMap)];
        controlSchemes = [.. Items(json, "controlSchemes").Select(scheme => Text(scheme, "name"))];
    }

    public string name { get; }

    public IReadOnlyList<ActionMap> maps { get; }

    public IReadOnlyList<string> controlSchemes { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>When set, only the bindings that match its path, action and groups count.</summary>
    public ActionBinding? bindingMask
    {
        get;
        set
        {
            field = value;
            // Enabled actions hold feeds chosen under the old mask, so they must choose again. A
            // control that is already held raises no event here.
            Resolve();
        }
    }

    /// <summary>When set, only these devices count.</summary>
    public IReadOnlyList<Device>? devices
    {
        get;
        set
        {
            field = value;
            // Null goes back to all of InputHub's devices, while an empty list leaves the actions
            // without input.
            Resolve();
        }
    }

    /// <exception cref="KeyNotFoundException">The set has no such map.</exception>
    public ActionMap this[string mapName] => maps.FirstOrDefault(map => map.name == mapName)
        ?? throw new KeyNotFoundException($"The action set \"{name}\" has no map \"{mapName}\".");

    public static ActionSet FromJson(string text)
    {
        // The document may be disposed on return because the constructor copies everything out
        // into strings and filled lists.
        using var document = JsonDocument.Parse(text);
        return new(document.RootElement);
    }

    public void Enable()
    {
        foreach (var map in maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps)
            map.Disable();
    }

    public void Dispose()
    {
        Disable();
        // From here on ControlAction.Enable throws, while disposing again does no harm.
        IsDisposed = true;
    }

    public IEnumerator<ControlAction> GetEnumerator() => maps.SelectMany(map => map.actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// A missing key or a JSON null gives an empty string; a value of another type throws.
    /// </summary>
    static string Text(JsonElement json, string key) => json.TryGetProperty(key, out var text) ? text.GetString() ?? "" : "";

    static bool Flag(JsonElement json, string key) => json.TryGetProperty(key, out var flag) && flag.GetBoolean();

    static JsonElement[] Items(JsonElement json, string key) =>
        json.TryGetProperty(key, out var list) ? [.. list.EnumerateArray()] : [];

    static ActionBinding ReadBinding(JsonElement json) => new()
    {
        name = Text(json, "name"),
        path = Text(json, "path"),
        processors = Text(json, "processors"),
        groups = Text(json, "groups"),
        action = Text(json, "action"),
        isComposite = Flag(json, "isComposite"),
        isPartOfComposite = Flag(json, "isPartOfComposite"),
    };

    ActionMap ReadMap(JsonElement json)
    {
        var mapName = Text(json, "name");
        // The lookup keeps the JSON's order, by which a composite finds the parts that follow it.
        // Those parts must name the same action, or they land in another group.
        var bindings = Items(json, "bindings").Select(ReadBinding).ToLookup(binding => binding.action);
        return new(mapName, [.. Items(json, "actions").Select(ReadAction)]);

        // The type must match an ActionType name, case included; a missing one throws. An action
        // without bindings gets an empty array.
        ControlAction ReadAction(JsonElement action) => new(
            this, mapName, Text(action, "name"), Enum.Parse<ActionType>(Text(action, "type")),
            [.. bindings[Text(action, "name")]]);
    }

    void Resolve()
    {
        foreach (var action in this)
            action.Resolve();
    }
}
