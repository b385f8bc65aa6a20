namespace Velquarin.Quovia;

/// <summary>The main menu's backdrop, which may carry the logo.</summary>
public sealed class DioramaSceneRoot_StartMenu : DioramaSceneRoot
{
    public AnimationMachine? logoAnimator;

    public override void ShowLogo(bool value)
    {
        if (logoAnimator.IsAlive())
            logoAnimator.SetBool("Show", value);
    }
}
