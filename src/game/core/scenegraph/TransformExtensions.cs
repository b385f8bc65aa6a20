/// <summary>Helpers for setting nodes up.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// Each thread gets its own stack, which is made on first use because a field initializer would
    /// run on one thread only.
    /// </summary>
    [ThreadStatic] static Stack<SceneNode>? moveTargets;

    public static T GetOrAddComponent<T>(this SceneComponent c) where T : SceneComponent, new() => c.Node.GetOrAddComponent<T>();

    /// <summary>
    /// A component that is found but no longer alive counts as missing, so a new one is added.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneNode node) where T : SceneComponent, new() =>
        node.Get<T>() is var found && found.IsAlive() ? found : node.Add<T>();

    public static void SetLayerToThisAndChildren(this SceneNode root, int layer)
    {
        (moveTargets ??= []).Push(root);
        // The walk keeps its own stack instead of recursing, so a deep tree cannot exhaust the
        // call stack.
        while (moveTargets.TryPop(out var node))
        {
            node.Layer = layer;
            foreach (var child in node.Children)
                moveTargets.Push(child);
        }
    }

    public static string GetPath(this SceneNode t) => t.FullName();

    /// <summary>Spans the rectangle across the camera's picture, which always fills its target from side to side.</summary>
    public static void SetTransformRectToPlayerCamera(this AnchoredRect rectTransform, Camera? cam)
    {
        // Without a live camera the rectangle keeps the span it has.
        if (cam.IsAlive())
            rectTransform.SpanAlong(Axis.Horizontal, 0, 1);
    }
}
