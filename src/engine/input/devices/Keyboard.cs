namespace Quovia.Engine.Input;

/// <summary>The keys of every attached keyboard, as one device.</summary>
public sealed class Keyboard : Device
{
    readonly Control[] keys;

    internal Keyboard() => keys = [.. Enum.GetNames<Key>().Select(name => Add(name))];

    public Control this[Key key] => keys[(int)key];

    /// <summary>Whether any key went down in this frame.</summary>
    public bool AnyPressed => Array.Exists(keys, static key => key.WasPressed);

    internal override bool Answers(string layout, string usage) => layout == "Keyboard";
}
