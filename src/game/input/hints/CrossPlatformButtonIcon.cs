namespace Velquarin.Quovia;

/// <summary>Puts the icon of one hint on a single image.</summary>
public sealed class CrossPlatformButtonIcon : SceneComponent
{
    public InputIndicatorItemDefinition indicatorItemDefinition = null!;

    ControlInputIcon inputIcon = null!;

    protected override void OnCreate() => inputIcon = Get<ControlInputIcon>()!;

    protected override void OnEnabled() => inputIcon.SetIcon(indicatorItemDefinition.inputId.elementIdString);
}
