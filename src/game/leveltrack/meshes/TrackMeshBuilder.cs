namespace Velquarin.Quovia;

/// <summary>Lays meshes along the track before a run, where the ship will be at their time in the song.</summary>
public abstract class TrackMeshBuilder : SceneComponent
{
    public required Spline spline;

    /// <summary>Says how song time becomes distance, so it must match the player's.</summary>
    public required Walker walker;

    public LevelDefinition levelDefinition = null!;

    /// <summary>
    /// Asks an authoring view for the meshes of the level's hardest chart. This engine has no such view, so nothing reads it.
    /// </summary>
    public bool build;

    public static float VideoLatency() => (float)(ApplicationSession.OnlineUserData?.settings.VideoLatency ?? 0);

    public float GetZPositionFromSplineTime(float time) =>
        walker.pickupDistanceOffset + spline.StartPosition + (VideoLatency() + time) * walker.speed;

    public float GetSplineTimeFromZPosition(float zPosition) =>
        (zPosition - spline.StartPosition - walker.pickupDistanceOffset) / walker.speed - VideoLatency();

    /// <summary>Clears away the last run's meshes, and returns the chart to build from.</summary>
    protected ModesInTimeContainer StartOver(LevelDefinition? newLevelDefinition)
    {
        if (newLevelDefinition.IsAlive())
            levelDefinition = newLevelDefinition;
        foreach (var child in Node.GetChildren())
        {
            var drawable = child.Get<MeshDrawable>();
            if (drawable.IsAlive() && drawable.Mesh.IsAlive())
                drawable.Mesh.Destroy();
            child.Destroy();
        }
        levelDefinition.Modes.ModesInTime.Sort(ModesInTimeContainer.SortByTime);
        return levelDefinition.Modes;
    }

    protected T AddPart<T>(FormattableString name, Mesh mesh, Material material, T part) where T : SceneComponent
    {
        var node = new SceneNode(FormattableString.Invariant(name)) { Layer = Node.Layer };
        node.SetParent(Node);
        node.Add(new MeshDrawable(mesh, material));
        return node.Add(part);
    }
}
