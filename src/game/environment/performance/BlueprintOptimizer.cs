namespace Velquarin.Quovia;

/// <summary>Where one copy of a blueprint stands; the matrix is the pose as recorded, which placing does not read.</summary>
public record struct BlueprintPlace(Vector3 localPos, Quaternion rotation, Vector3 scale, Matrix4x4 matrix = default);

/// <summary>A blueprint and everywhere that it stands.</summary>
public sealed record BlueprintList(Blueprint? Blueprint, List<BlueprintPlace> Places);

/// <summary>Builds repeated decoration from lists of places when its scene is loaded.</summary>
public sealed class BlueprintOptimizer : SceneComponent
{
    public List<BlueprintList> blueprints = [];

    /// <summary>Authoring switches, for placing the copies and for gathering their places; the game reads neither.</summary>
    public bool place, collect;

    public void Place(SceneNode newParent)
    {
        foreach (var (blueprint, places) in blueprints)
        {
            if (!blueprint.IsAlive())
                continue;
            foreach (var place in places)
                blueprint.Spawn(newParent).At(place.localPos).Rotated(place.rotation).LocalScale = Vector3.Abs(place.scale);
        }
        blueprints.Clear();
    }

    protected override void OnCreate()
    {
        Place(Node);
        Enabled = false;
    }
}
