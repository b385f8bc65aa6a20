namespace Quovia.Engine.Input;

/// <summary>Ties an action to the controls of one path. A composite's parts are the bindings that follow it.</summary>
public sealed record ActionBinding
{
    public string name { get; init; } = "";

    public string path { get; init; } = "";

    public string processors { get; init; } = "";

    /// <summary>Names separated by semicolons.</summary>
    public string groups { get; init; } = "";

    public string action { get; init; } = "";

    public bool isComposite { get; init; }

    public bool isPartOfComposite { get; init; }

    /// <summary>Whether the binding passes this one used as a mask, in which an empty field allows anything.</summary>
    internal bool Allows(ActionBinding binding) =>
        (path == "" || path == binding.path) && (action == "" || action == binding.action)
        && (groups == "" || Groups.Intersect(binding.Groups).Any());

    string[] Groups => groups.Split(';', StringSplitOptions.RemoveEmptyEntries);
}
