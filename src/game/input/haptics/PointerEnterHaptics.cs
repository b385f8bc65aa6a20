namespace Velquarin.Quovia;

/// <summary>Gives a short buzz when the pointer comes over a widget that can be used.</summary>
public abstract class PointerEnterHaptics : SceneComponent, IHoverListener
{
    public float hoverHapticsAmplitude = 0.4f;
    public float hoverHapticsDuration = 0.01f;

    protected abstract Widget? Widget { get; }

    public void OnHover(bool isOver)
    {
        if (isOver && Widget is { Interactable: true } && ApplicationSession.OnlineUserData.settings.GetVibrationsEnabled())
            HapticsSender.SetVibration(hoverHapticsAmplitude, hoverHapticsDuration);
    }
}

public sealed class ButtonOnPointerEnterHaptics : PointerEnterHaptics
{
    protected override Widget? Widget => Get<Button>();
}

public sealed class ToggleOnPointerEnterHaptics : PointerEnterHaptics
{
    protected override Widget? Widget => Get<Toggle>();
}
