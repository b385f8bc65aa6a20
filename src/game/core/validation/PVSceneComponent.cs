using System.Globalization;

namespace Velquarin.ProgrammableValidation;

/// <summary>
/// A component that wires itself when it is created, finding its parts by paths of child names. A missing part is
/// reported as a warning and comes back as null, so a scene with a mistake in it still runs.
/// </summary>
public abstract partial class PVSceneComponent : SceneComponent
{
    static readonly OperationResultHandler _defaultResultHandler = result =>
    {
        if (!result.success)
            Log.Warning(result.message, result.source as SceneObject);
    };

    OperationResultHandler? _resultHandler;

    public virtual void Validate(OperationResultHandler? pHandler) =>
        OnValidation(_resultHandler = pHandler ?? _defaultResultHandler);

    protected sealed override void OnCreate()
    {
        Validate(_defaultResultHandler);
        OnAwake();
    }

    /// <summary>Runs once, after the first validation.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Finds the component's parts and checks its authored fields. It may run more than once.</summary>
    protected abstract void OnValidation(OperationResultHandler pResultHandler);

    public SceneNode? FindTransform(string pPath)
    {
        var found = FindTransformWithoutResultHandling(pPath);
        if (!found.IsAlive())
            Report(new SceneNodeDoesNotExist(pPath, this));
        return found;
    }

    /// <summary>Follows names down from this node, where "*" lets the next name lie at any depth.</summary>
    public SceneNode? FindTransformWithoutResultHandling(string pPath)
    {
        SceneNode? node = Node;
        bool anyDepth = false;
        foreach (string part in pPath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!node.IsAlive())
                return null;
            if (part != "*")
                node = anyDepth ? node.FindRecursive(part) : node.ChildNamed(part);
            anyDepth = part == "*";
        }
        return node;
    }

    public T GetElement<T>() where T : class => ElementOn<T>(Node, Name);

    /// <summary>The component at a path, whose placeholders are filled from <paramref name="pStrings"/>.</summary>
    public T GetElement<T>(string pMatch, params string[] pStrings) where T : class
    {
        string path = Fill(pMatch, pStrings);
        return FindTransform(path) is var node && node.IsAlive() ? ElementOn<T>(node, path) : null!;
    }

    /// <summary>Every such component at a path and below it, on active nodes only.</summary>
    public List<T> GetElements<T>(string pMatch, params string[] pStrings) where T : class
    {
        string path = Fill(pMatch, pStrings);
        var node = FindTransform(path);
        List<T>? found = !node.IsAlive() ? null : node.IsActiveInScene ? node.GetAllInChildren<T>() : [];
        Report(found is [_, ..] ? Found<T>(path, node!) : new ComponentDoesNotExist(Node, typeof(T)));
        return found!;
    }

    public T? GetOptionalElement<T>(string pMatch) where T : class =>
        FindTransformWithoutResultHandling(pMatch) is var node && node.IsAlive() ? ComponentOrNode<T>(node) : null;

    T ElementOn<T>(SceneNode node, string path) where T : class
    {
        var element = ComponentOrNode<T>(node);
        Report(element is null ? new ComponentDoesNotExist(node, typeof(T)) : Found<T>(path, node));
        return element!;
    }

    void Report(OperationResultMessage result) => _resultHandler?.Invoke(result);

    // A node is its own transform, so it can be asked for like a component.
    static T? ComponentOrNode<T>(SceneNode node) where T : class => node as T ?? node.Get<T>();

    static OperationResultMessage Found<T>(string path, SceneNode node) => new(true, $"{typeof(T).Name} - {path}", node);

    static string Fill(string format, object?[] values) =>
        values.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, values);
}
