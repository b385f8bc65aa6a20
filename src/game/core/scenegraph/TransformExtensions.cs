namespace Velquarin.Quovia;

/// <summary>Helpers for setting nodes up.</summary>
public static class TransformExtensions
{
    public static T GetOrAddComponent<T>(this SceneComponent c) where T : SceneComponent, new() => c.Node.GetOrAddComponent<T>();

    public static T GetOrAddComponent<T>(this SceneNode node) where T : SceneComponent, new() => node.Get<T>() ?? node.Add<T>();

    public static void SetLayerToThisAndChildren(this SceneNode root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children)
            child.SetLayerToThisAndChildren(layer);
    }

    public static string GetPath(this SceneNode t) => t.FullName();
}
