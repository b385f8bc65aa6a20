namespace Velquarin.Quovia;

/// <summary>One hand's controls as the menus show them: with guides, the tutorial's highlights and the pointer's laser.</summary>
public sealed class Quest2HandVisuals : HandModel
{
    public Visual? button1Glow, button2Glow, optionsGlow, triggerGlow, gripGlow, thumbstickGlow;
    public PointerLaserLine? line;
    public AnimationMachine animator = null!;

    Visual?[] lightupMeshes => [button1Glow, button2Glow, optionsGlow, triggerGlow, gripGlow, thumbstickGlow];

    List<UILocalizationLabel> uiLocalizationLabels = [];

    public void ShowIfConnected() => Want(evenIfDisconnected: false);

    public void ShowGuides() => SetGuides(true);

    public void HideGuides() => SetGuides(false);

    public void ShowGuidesInstantly()
    {
        SetVisible(true);
        animator.Play("ShowIdle");
        SetGlows(true);
    }

    public void ShowLaser() => SetLaser(true);

    public void HideLaser() => SetLaser(false);

    public void ShowTutorial(StateTutorial.SubState subState)
    {
        SetGlows(false);
        var (step, glow) = subState switch
        {
            StateTutorial.SubState.Pickups1 => ("tutorial_Pickups1", button1Glow),
            StateTutorial.SubState.Strums1 => ("tutorial_Strums1", triggerGlow),
            StateTutorial.SubState.Turns1 => ("tutorial_Turns1", thumbstickGlow),
            _ => ((string?)null, (Visual?)null),
        };
        if (step is not null)
            animator.SetBool(step, true);
        if (glow.IsAlive())
            glow.Enabled = true;
        animator.SetBool("showTutorial", true);
    }

    public void HideTutorial()
    {
        SetGlows(false);
        foreach (var parameter in (string[])["showTutorial", "tutorial_Pickups1", "tutorial_Strums1", "tutorial_Turns1"])
            animator.SetBool(parameter, false);
    }

    /// <summary>Each label reads its text again in the language now chosen as it is switched back on.</summary>
    public void UpdateLocalizationLabels()
    {
        foreach (var label in uiLocalizationLabels)
        {
            if (!label.IsAlive())
                continue;
            label.Enabled = false;
            label.Enabled = true;
        }
    }

    protected override void SetVisible(bool visible) => animator.SetBool("show", visible);

    protected override void OnCreate()
    {
        uiLocalizationLabels = Node.GetAllInChildren<UILocalizationLabel>();
        base.OnCreate();
        HideGuides();
    }

    void SetGuides(bool show)
    {
        animator.SetBool("showGuides", show);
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
