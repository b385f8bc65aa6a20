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

    /// <summary>The screen that owns the toggle calls this from its listener, which it binds anew each time it opens.</summary>
    public void ToggleTrigged() => animator.SetBool(animatorBoolString, toggle.IsOn);
}

/// <summary>The toggle that stands for one difficulty in song selection.</summary>
public sealed class ToggleDifficultyAnimator : ToggleAnimator
{
    public Difficulty difficulty;
}
