namespace Velquarin.Quovia;

/// <summary>Carries the guide lines below it along the track, ahead of the ship. They start hidden.</summary>
public sealed class SplineGuideLineManager : PVSceneComponent
{
    public float zOffset = 80;

    List<SplineGuideLine> lineList = [];
    Walker? walker;

    public bool IsHidden { get; private set; }

    public void ShowFlybyLines()
    {
        IsHidden = false;
        lineList.ForEach(line => line.Show());
    }

    public void HideFlybyLines()
    {
        IsHidden = true;
        lineList.ForEach(line => line.Hide());
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (walker, lineList) = (Node.GetInParents<Walker>(), Node.GetAllInChildren<SplineGuideLine>());

    protected override void OnAwake() => HideFlybyLines();

    protected override void OnLateFrame()
    {
        if (!IsHidden && walker.IsAlive())
            walker.spline.GetSplineTransform(walker.posInSplineZ + zOffset).ApplyTo(Node);
    }
}
