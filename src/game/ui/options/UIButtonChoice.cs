/*
 * Puts the text that a subclass chooses into the label and triggers the switch animation. A
 * subclass must update its value, and animateLeft if it uses a direction, before it calls
 * UpdateText, which reads both.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>An option that shows one of a few texts, and plays a small animation when it changes.</summary>
public abstract class UIButtonChoice : UIInteractableButton
{
    readonly int AnimatorHashBoolLeft = AnimationId.Of("Left");
    readonly int AnimatorHashTriggerSwitch = AnimationId.Of("Switch");

    public bool toUpper;
    public bool animateLeft;
    public float lastClick;

    AnimationMachine? toggleAnimator;
    bool initialDataSet;

    protected abstract string ChosenText { get; }

    public virtual void UpdateText()
    {
        // The first call only fills in the text, so a row does not animate when it receives its
        // starting value.
        if (initialDataSet && toggleAnimator.IsAlive())
        {
            toggleAnimator.SetBool(AnimatorHashBoolLeft, animateLeft);
            toggleAnimator.SetTrigger(AnimatorHashTriggerSwitch);
        }

        initialDataSet = true;
        if (textComponent.IsAlive())
            textComponent.Text = toUpper ? ChosenText.ToUpper(CultureInfo.CurrentCulture) : ChosenText;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) =>
        toggleAnimator = GetElement<AnimationMachine>("*/Toggle Group");
}
