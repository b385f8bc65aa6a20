/*
 * Steps a tutorial page through its phases with animator flags, while the guide lines follow the
 * last phase call: ShowInstructions turns them on, ShowButton off, whatever value they are given.
 */
namespace Velquarin.Quovia;

/// <summary>One tutorial page: it explains, then asks for an input, then offers to go on.</summary>
public class ViewTutorial : View
{
    public AnimationMachine animator = null!, animatorBottom = null!;
    public Button buttonContinue = null!;
    public List<ShapeLineTransforms> lines = [];

    public bool showLines { get; private set; }

    public void Show()
    {
        // Set to true so that ShowLines(false) passes its check for no change and really hides the
        // lines.
        showLines = true;
        ShowLines(false);
        TransitionIn();
        animator.SetBool("show", true);
    }

    public void Hide()
    {
        TransitionOut();
        animator.SetBool("show", false);
        // This turns the lines on, and ShowButton next turns them off, so the order leaves them
        // hidden.
        ShowInstructions(false);
        ShowButton(false);
    }

    public void ShowLines(bool value)
    {
        if (value == showLines)
            return;

        showLines = value;
        foreach (var line in lines)
            line.ShouldShow(value);
    }

    public void ShowInstructions(bool value)
    {
        animatorBottom.SetBool("showInstructions", value);
        ShowLines(true);
    }

    public void ShowButton(bool value)
    {
        animatorBottom.SetBool("showButton", value);
        ShowLines(false);
    }
}

public sealed class ViewTutorial_Pickups1 : ViewTutorial;

public sealed class ViewTutorial_Strums1 : ViewTutorial;

public sealed class ViewTutorial_Turns1 : ViewTutorial;
