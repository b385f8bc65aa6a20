/*
 * Listens for the pointer and buzzes the controllers through HapticsSender when it arrives, if the
 * player's settings allow vibration and the widget is interactable. Subclasses only say which
 * widget to ask about.
 */
namespace Velquarin.Quovia;

/// <summary>Gives a short buzz when the pointer comes over a widget that can be used.</summary>
public abstract class PointerEnterHaptics : SceneComponent, IHoverListener
{
    public float hoverHapticsAmplitude = 0.4f;
    public float hoverHapticsDuration = 0.01f;

    Widget? widget;

    public void OnHover(bool isOver)
    {
        if (isOver && ApplicationSession.OnlineUserData.settings.GetVibrationsEnabled()
            && widget.IsAlive() && widget.Interactable)
            HapticsSender.SetVibration(hoverHapticsAmplitude, hoverHapticsDuration);
    }

    protected abstract Widget? FindWidget();

    /// <summary>
    /// The widget is looked up once; if none is found, hovering stays silent.
    /// </summary>
    protected override void OnCreate() => widget = FindWidget();
}

public sealed class ButtonOnPointerEnterHaptics : PointerEnterHaptics
{
    protected override Widget? FindWidget() => Get<Button>();
}

public sealed class ToggleOnPointerEnterHaptics : PointerEnterHaptics
{
    protected override Widget? FindWidget() => Get<Toggle>();
}
