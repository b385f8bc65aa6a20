namespace Velquarin.ProgrammableValidation;

/// <summary>A path of child names led nowhere.</summary>
public sealed class SceneNodeDoesNotExist(string path, object source)
    : OperationResultMessage(false, $"component {source} does not contain path {path}", source)
{
    public readonly string path = path;
}

/// <summary>A node lacks a component that it should carry.</summary>
public sealed class ComponentDoesNotExist(SceneNode transform, Type componentType)
    : OperationResultMessage(false, $"{transform.FullName()} not found\ntype {componentType.Name}", transform)
{
    public readonly SceneNode transform = transform;
    public readonly Type componentType = componentType;
}
