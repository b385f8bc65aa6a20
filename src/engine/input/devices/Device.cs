namespace Quovia.Engine.Input;

/// <summary>A set of named controls that binding paths can reach.</summary>
public abstract class Device
{
    readonly Dictionary<string, Control> controls = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a path's "&lt;layout&gt;{usage}" means this device; the usage may be empty.</summary>
    internal abstract bool Answers(string layout, string usage);

    internal Control? Find(string name) => controls.GetValueOrDefault(name);

    internal virtual void BeginFrame()
    {
        foreach (var control in controls.Values)
            control.BeginFrame();
    }

    internal virtual void ReleaseAll()
    {
        foreach (var control in controls.Values)
            control.Set(false);
    }

    protected Control Add(string name, bool isPlanar = false) => controls[name] = new Control(isPlanar);
}
