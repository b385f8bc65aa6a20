namespace Velquarin.Quovia;

/// <summary>Puts the icon of one hint on a single image.</summary>
public sealed class CrossPlatformButtonIcon : SceneComponent
{
    public InputIndicatorItemDefinition indicatorItemDefinition = null!;

    ControlInputIcon inputIcon = null!;
    ControlType lastControlType;

    protected override void OnCreate() => inputIcon = Get<ControlInputIcon>()!;

    protected override void OnEnabled() => OnFrame();

    // Hand controllers are the only family, so the icon is set once and then left alone.
    protected override void OnFrame()
    {
        if (lastControlType == ControlType.OculusQuest2)
            return;

        inputIcon.SetIcon(ControlType.OculusQuest2, indicatorItemDefinition.inputId.elementIdString);
        lastControlType = ControlType.OculusQuest2;
    }
}
