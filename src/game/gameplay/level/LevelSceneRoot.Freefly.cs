namespace Velquarin.Quovia;

public sealed partial class LevelSceneRoot
{
    /// <summary>Its children are the obstacles of the flying sections.</summary>
    public SceneNode? FreeflyObjects;

    // The first player's obstacles, each with its distance along the track. The nearest distance is searched for without
    // wrapping: an obstacle just before the end of the lap can come out below zero, where no span would ever hold it.
    (float Z, SceneNode Node)[] freeflyObjectsOnSpline = [];

    public void SetupFreeflyObstacles(int playerCount)
    {
        if (!FreeflyObjects.IsAlive())
            FreeflyObjects = SceneNode.Create(nameof(FreeflyObjects), Node);
        FreeflyObjects.IsActive = true;
        for (int player = 0; player < playerCount; player++)
            (player == 0 ? FreeflyObjects : FreeflyObjects.Copy(Node)).SetLayerToThisAndChildren(LayerUtil.entityLayers[player]);

        freeflyObjectsOnSpline =
            [.. FreeflyObjects.Children
                .Select(obstacle => (Wrapped(spline.GetClosestZPositionToWorld(obstacle.Position)), obstacle))];
    }

    public void HideAllFreeflyObjects()
    {
        foreach (var (_, obstacle) in freeflyObjectsOnSpline)
            obstacle.IsActive = false;
    }

    /// <summary>The span may run across the end of the lap.</summary>
    public void ShowFreeflyObjectsInSpan(float fromZ, float toZ)
    {
        float from = Wrapped(fromZ), to = Wrapped(toZ);
        foreach (var (z, obstacle) in freeflyObjectsOnSpline)
            obstacle.IsActive = from < to ? from < z && z < to : from < z || z < to;
    }

    float Wrapped(float z) => (float)Math.Mod(z, spline.totalLength);
}
