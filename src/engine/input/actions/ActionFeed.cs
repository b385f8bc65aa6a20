namespace Quovia.Engine.Input;

/// <summary>One source of an action's value. It has a press state of its own, which follows the processed value.</summary>
abstract class ActionFeed(bool isPlanar)
{
    public Control Output { get; } = new(isPlanar);

    /// <summary>Reads the devices again. True when that has just pressed it.</summary>
    public bool Refresh()
    {
        Output.BeginFrame();
        Output.Set(Read());
        return Output.WasPressed;
    }

    protected abstract Vector2 Read();
}
