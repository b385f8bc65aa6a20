/*
 * Keeps a loading triangle enabled through the view's transitions: entering enables it at once and
 * again a second later, and leaving directly enables it too. Within this class only
 * HideLoadingTriangle turns it off.
 */
namespace Velquarin.Quovia;

/// <summary>The screen with a spinning triangle that covers loads and saves.</summary>
public sealed class ViewGameLoading : View
{
    const float ShowAgainSeconds = 1;

    Visual loadingTriangle = null!;

    public void Show() => ShowLoadingTriangle();

    public void ShowLoadingTriangle() => loadingTriangle.Enabled = true;

    public void HideLoadingTriangle() => loadingTriangle.Enabled = false;

    /// <summary>Every load shows the same triangle, whatever its picture.</summary>
    public void SetLoadingImage(Texture? image) => ShowLoadingTriangle();

    public void SetLoadingImageFade(float fade) { }

    /// <summary>
    /// The triangle is enabled straight away; the delayed Show turns it back on if
    /// HideLoadingTriangle was called in the meantime.
    /// </summary>
    public void HideAndDelayShow(float delay)
    {
        ShowLoadingTriangle();
        DelayedAction.realtimeSinceStartup.Delay(delay, Show);
    }

    public override void TransitionIn() => TransitionIn(false);

    public override void TransitionIn(bool left)
    {
        base.TransitionIn(left);
        HideAndDelayShow(ShowAgainSeconds);
    }

    public override void TransitionOutDirectly()
    {
        base.TransitionOutDirectly();
        ShowLoadingTriangle();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        // The show and hide methods use this field unchecked, so validation has to come before
        // them.
        loadingTriangle = GetElement<Visual>("*/Loading Triangle");
    }
}
