namespace Velquarin.Quovia;

/// <summary>
/// Some of a level's nodes leave its root when play begins; they must be back under it to be switched off with it.
/// </summary>
static class LevelStrays
{
    public static void GatherStrays(this LevelSceneRoot root)
    {
        foreach (var stray in Stage.Current.FindAll<MoveToRootAtStart>().ToList())
            stray.Node.SetParent(root.Node, keepWorldPose: true);
    }
}
