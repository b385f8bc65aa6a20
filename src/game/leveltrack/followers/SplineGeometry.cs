/*
 * Joins one player's tunnel node to its hold builder and ripple animator. Setup switches the node
 * on and moves it to the first entity layer. ChangeSteerMode records the mode and passes it to the
 * animator.
 */
namespace Velquarin.Quovia;

/// <summary>Holds one player's tunnel and holds.</summary>
public sealed class SplineGeometry : PVSceneComponent
{
    public required StrumHoldsBuilder strumHoldsBuilder;

    ViduvururRippleAnimator? _viduvururRippler;

    public StrumHoldsBuilder StrumHoldsBuilder => strumHoldsBuilder;
    public SteerMode currentSteerMode { get; private set; }

    /// <summary>
    /// Looks the animator up again whenever the cached one is gone, and throws if there is still
    /// none, so callers never get null.
    /// </summary>
    public ViduvururRippleAnimator viduvururRipple
    {
        get
        {
            if (!_viduvururRippler.IsAlive())
                _viduvururRippler = GetOptionalElement<ViduvururRippleAnimator>("*/Viduvurur");
            return _viduvururRippler.IsAlive()
                ? _viduvururRippler
                : throw new InvalidOperationException("Missing ViduvururRippleAnimator");
        }
    }

    public void Setup(Player player)
    {
        Node.IsActive = true;
        Node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
    }

    /// <summary>
    /// The animator is fetched before the assignment runs, so if that throws, currentSteerMode
    /// keeps its old value.
    /// </summary>
    public void ChangeSteerMode(SteerMode steerMode) => viduvururRipple.ChangeMode(currentSteerMode = steerMode);

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        _viduvururRippler = GetOptionalElement<ViduvururRippleAnimator>("*/Viduvurur");
}

/// <summary>A level's track geometry, one for each player.</summary>
public sealed class SplineGeometryCollection : PVSceneComponent
{
    public required SplineGeometry[] items;

    protected override void OnValidation(OperationResultHandler pResultHandler) => AssertNotNull(items, nameof(items));
}
