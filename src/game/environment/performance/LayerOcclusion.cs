namespace Velquarin.Quovia;

/// <summary>
/// An authoring tool that sorts scenery into visibility layers: each drawable takes the layer of the first box below the tool
/// that holds its centre. It works on a draft, and switches itself off once the scene is live.
/// </summary>
public sealed class LayerOcclusion : SceneComponent
{
    public List<SceneNode> parentsOfOccludees = [];

    IEnumerable<Drawable> Occludees => parentsOfOccludees.SelectMany(parent => parent.GetAllInChildren<Drawable>());

    public void ResetLayersOfOccludees()
    {
        foreach (var drawable in Occludees)
            drawable.Node.Layer = Layers.Default;
    }

    public void SetLayersOfOccludees()
    {
        var boxes = Node.GetAllInChildren<BoxVolume>();
        boxes.ForEach(box => box.Center = Vector3.Zero);
        foreach (var drawable in Occludees)
            drawable.Node.Layer = boxes.Find(box => Holds(box, drawable.Bounds.Center)) is var box && box.IsAlive()
                ? box.Node.Layer
                : Layers.Default;
    }

    protected override void OnCreate() => Node.IsActive = false;

    static bool Holds(BoxVolume box, Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(box.Node.ToLocalPoint(point)), box.Size / 2);
}
