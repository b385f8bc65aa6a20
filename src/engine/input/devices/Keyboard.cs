namespace Quovia.Engine.Input;

/// <summary>The keys of every attached keyboard, as one device.</summary>
public sealed class Keyboard : Device
{
    readonly Control[] keys;

    internal Keyboard() => keys = [.. Enum.GetNames<Key>().Select(name => Add(name))];

    public Control this[Key key] => keys[(int)key];

    internal override bool Answers(string layout, string usage) => layout == "Keyboard";
}
