namespace Velquarin.Quovia;

/// <summary>Mirrors a toggle into a bool of an animation machine.</summary>
public class ToggleAnimator : SceneComponent
{
    public Toggle toggle = null!;
    public AnimationMachine animator = null!;
    public string animatorBoolString = "isOn";

    public void ToggleValue(bool value)
    {
        toggle.IsOn = value;
        ToggleTrigged();
    }

    public void ToggleTrigged() => animator.SetBool(animatorBoolString, toggle.IsOn);

    // States clear the toggle's listeners when they end, so it is watched instead.
    protected override void OnFrame() => ToggleTrigged();
}

/// <summary>The toggle that stands for one difficulty in song selection.</summary>
public sealed class ToggleDifficultyAnimator : ToggleAnimator
{
    public Difficulty difficulty;
}
