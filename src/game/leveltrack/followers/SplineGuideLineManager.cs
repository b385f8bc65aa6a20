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
        if (!IsHidden)
            return;

        IsHidden = false;
        lineList.ForEach(line => line.Show());
    }

    public void HideFlybyLines()
    {
        if (IsHidden)
            return;

        IsHidden = true;
        lineList.ForEach(line => line.Hide());
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        (walker, lineList) = (Node.GetInParents<Walker>(), Node.GetAllInChildren<SplineGuideLine>());

    // Hidden from whatever the lines were authored as.
    protected override void OnAwake()
    {
        IsHidden = false;
        HideFlybyLines();
    }

    protected override void OnLateFrame()
    {
        if (!IsHidden && walker.IsAlive())
            walker.spline.GetSplineTransform(walker.posInSplineZ + zOffset).ApplyTo(Node);
    }
}
