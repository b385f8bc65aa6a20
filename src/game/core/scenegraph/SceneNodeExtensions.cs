namespace Velquarin.InCommon;

/// <summary>Helpers that reach into switched-off branches.</summary>
public static class SceneNodeExtensions
{
    public static T? GetComponentInChildrenEvenDisabled<T>(this SceneComponent pSelf) where T : class =>
        pSelf.Node.GetInChildren<T>(includeInactive: true);

    public static T[] GetComponentsInChildrenEvenDisabled<T>(this SceneComponent pSelf) where T : class =>
        [.. pSelf.Node.GetAllInChildren<T>(includeInactive: true)];

    /// <summary>Adds a new component that has the values of <paramref name="toAdd"/>.</summary>
    public static T? AddComponent<T>(this SceneNode go, T toAdd) where T : SceneComponent, new() => go.Add<T>().GetCopyOf(toAdd);

    public static void SetActiveParentsUntilThisIsActive(this SceneNode go)
    {
        for (var node = go; node.IsAlive() && !go.IsActiveInScene; node = node.Parent)
            node.IsActive = true;
    }
}
