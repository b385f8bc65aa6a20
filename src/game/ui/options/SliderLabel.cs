/*
 * Writes the slider's value to the label on enabling, then follows its changes until disabling
 * takes the handler off again.
 */
namespace Velquarin.Quovia;

/// <summary>Shows a slider's value as a number.</summary>
public sealed class SliderLabel : SceneComponent
{
    public Slider slider = null!;
    public Label text = null!;

    protected override void OnEnabled()
    {
        Show(slider.Value);
        slider.ValueChanged += Show;
    }

    protected override void OnDisabled() => slider.ValueChanged -= Show;

    void Show(float value) => text.SetNumber(value);
}
