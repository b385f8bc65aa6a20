namespace Quovia.Engine.UI;

/// <summary>A widget that does something when it is clicked or submitted.</summary>
public class Button : Widget
{
    public Action? Clicked;

    /// <summary>Another button that submitting this one presses instead, as a list's rows do for its start button.</summary>
    public Button? SubmitsTo;

    /// <summary>Presses the button, if it can be pressed.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;

        Flash();
        Clicked.InvokeEach();
    }

    public override void Submit() => (SubmitsTo ?? this).Press();

    public override void OnClick() => Press();
}
