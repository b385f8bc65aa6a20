/*
 * Drives one hand's menu picture through animation parameters, glow visuals and the laser line.
 * HandModel decides when the picture appears and calls SetVisible, which here sets the animation's
 * show parameter. Guides and tutorial steps share the same glows, so the latest call decides which
 * are lit. OnCreate collects the labels, starts hidden and clears the guides.
 */
namespace Velquarin.Quovia;

/// <summary>One hand's controls as the menus show them: with guides, the tutorial's highlights and the pointer's laser.</summary>
public sealed class Quest2HandVisuals : HandModel
{
    static readonly int AnimatorHashStateShowIdle = AnimationId.Of("ShowIdle");
    static readonly int AnimatorHashShowGuides = AnimationId.Of("showGuides"), AnimatorHashShow = AnimationId.Of("show"),
        AnimatorHashShowTutorial = AnimationId.Of("showTutorial");
    static readonly int AnimatorHashTutorialPickups1 = AnimationId.Of("tutorial_Pickups1"),
        AnimatorHashTutorialStrums1 = AnimationId.Of("tutorial_Strums1"), AnimatorHashTutorialTurns1 = AnimationId.Of("tutorial_Turns1");

    public Visual? button1Glow, button2Glow, optionsGlow, triggerGlow, gripGlow, thumbstickGlow;
    public PointerLaserLine? line;
    public AnimationMachine animator = null!;

    /// <summary>
    /// The array is built anew at each read, so it holds whatever visuals the fields name at that
    /// moment.
    /// </summary>
    Visual?[] lightupMeshes => [button1Glow, button2Glow, optionsGlow, triggerGlow, gripGlow, thumbstickGlow];

    List<UILocalizationLabel> uiLocalizationLabels = [];

    public void ShowIfConnected() => Want(evenIfDisconnected: false);

    public void ShowGuides() => SetGuides(true);

    public void HideGuides() => SetGuides(false);

    public void ShowGuidesInstantly()
    {
        // Goes past Want, so the picture appears without a check for the controller and shouldShow
        // keeps its value. Playing the idle state directly avoids waiting for the parameters to
        // lead there.
        SetVisible(true);
        animator.Play(AnimatorHashStateShowIdle);
        SetGlows(true);
    }

    public void ShowLaser() => SetLaser(true);

    public void HideLaser() => SetLaser(false);

    public void ShowTutorial(StateTutorial.SubState subState)
    {
        // All glows go out first, so that only the control for this step is lit: Strums1 leaves
        // just the trigger glowing. A substate without a case lights nothing and sets no step
        // parameter, but still turns the tutorial on.
        SetGlows(false);
        var (step, glow) = subState switch
        {
            StateTutorial.SubState.Pickups1 => (AnimatorHashTutorialPickups1, button1Glow),
            StateTutorial.SubState.Strums1 => (AnimatorHashTutorialStrums1, triggerGlow),
            StateTutorial.SubState.Turns1 => (AnimatorHashTutorialTurns1, thumbstickGlow),
            _ => ((int?)null, (Visual?)null),
        };
        if (step is { } id)
            animator.SetBool(id, true);
        if (glow.IsAlive())
            glow.Enabled = true;
        animator.SetBool(AnimatorHashShowTutorial, true);
    }

    public void HideTutorial()
    {
        SetGlows(false);
        // Every step is cleared, since this method is not told which one was showing.
        animator.SetBool(AnimatorHashTutorialPickups1, false);
        animator.SetBool(AnimatorHashShowTutorial, false);
        animator.SetBool(AnimatorHashTutorialStrums1, false);
        animator.SetBool(AnimatorHashTutorialTurns1, false);
    }

    /// <summary>Each label reads its text again in the language now chosen as it is switched back on.</summary>
    public void UpdateLocalizationLabels()
    {
        foreach (var label in uiLocalizationLabels)
        {
            label.Enabled = false;
            label.Enabled = true;
        }
    }

    protected override void SetVisible(bool visible) => animator.SetBool(AnimatorHashShow, visible);

    protected override void OnCreate()
    {
        uiLocalizationLabels = Node.GetAllInChildren<UILocalizationLabel>();
        // The base class hides the picture during its own OnCreate, which reaches SetVisible, so
        // the animator must be assigned by then.
        base.OnCreate();
        HideGuides();
    }

    void SetGuides(bool show)
    {
        animator.SetBool(AnimatorHashShowGuides, show);
        SetGlows(show);
    }

    void SetGlows(bool on)
    {
        foreach (var glow in lightupMeshes)
        {
            if (glow.IsAlive())
                glow.Enabled = on;
        }
    }

    void SetLaser(bool isShown)
    {
        if (line.IsAlive())
            line.ShowLaser(isShown);
    }
}
