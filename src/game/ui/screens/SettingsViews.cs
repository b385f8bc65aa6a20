namespace Velquarin.Quovia;

/// <summary>A screen of options, which comes and goes at once so that its pages follow each other without a gap.</summary>
public abstract class OptionsView : View
{
    public UIConfirmDialog confirmDialog = null!;
    public UITransition uiTransition = null!;
    public Label title = null!;
    public Button buttonBack = null!;

    public override void TransitionIn()
    {
        base.TransitionIn();
        uiTransition.InInstantly(false);
    }

    public override void TransitionOut()
    {
        confirmDialog.OutInstantly();
        uiTransition.OutInstantly(false);
        base.TransitionOut();
    }
}

/// <summary>The options: one page of sliders and buttons, and one that holds the list of display options.</summary>
public sealed class ViewSettingsMenu : OptionsView
{
    public UISettingsList list = null!;
    public SceneNode mainPage = null!, displayPage = null!;
    public Label version = null!;
    public Button buttonLanguage = null!, buttonTutorial = null!, buttonCredits = null!, buttonReset = null!;
    public Button buttonControls = null!, buttonDisplay = null!, buttonCalibration = null!;
    public ToggleAnimator toggleSubtitles = null!;
    public Slider sliderSFX = null!, SliderMusic = null!;

    /// <summary>Turns to the display options or back, with the page's title.</summary>
    public void ShowDisplayOptions(bool show)
    {
        (mainPage.IsActive, displayPage.IsActive) = (!show, show);
        title.Text = Strings.Upper(show ? "menu.options.graphics" : "menu.options");
    }
}

/// <summary>The options of the controls.</summary>
public sealed class ViewControllerSettingsMenu : OptionsView
{
    public UIInformationDialog informationDialog = null!;
    public ToggleAnimator toggleVibrations = null!, toggleInvertedControls = null!, toggleShowControllers = null!;
}
