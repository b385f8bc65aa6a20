namespace Velquarin.Quovia;

/// <summary>The frame around the three tutorial pages.</summary>
public sealed class ViewTutorials : View
{
    public AnimationMachine animator = null!;
    public Button buttonOk = null!;
    public ViewTutorial viewTutorial_pickups1 = null!, viewTutorial_strums1 = null!, viewTutorial_turns1 = null!;
    public List<ViewTutorial> tutorialSubViews = [];

    /// <summary>Seconds before a page asks for its input.</summary>
    public float delayTime = 5;

    /// <summary>Seconds from the right input until the pointer returns.</summary>
    public float pointerDelay = 2;

    public void Show()
    {
        TransitionIn();
        animator.SetBool("show", true);
    }

    public void Hide()
    {
        TransitionOut();
        animator.SetBool("show", false);
    }
}
