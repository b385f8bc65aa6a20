namespace Velquarin.Quovia;

/// <summary>What the question and the notice have in common: a text, an entrance and a button to start on.</summary>
public abstract class Dialog : PVSceneComponent
{
    public UITransition? transition;
    public Label? label;

    public void HideDialog()
    {
        if (transition.IsAlive())
            transition.Out(false);
        Node.IsActive = false;
    }

    public void OutInstantly()
    {
        if (transition.IsAlive())
            transition.OutInstantly(false);
    }

    protected static void SoundWhenSelected(Button button) =>
        button.GetOrAddComponent<SelectDispatcher>().Selected = MenuSounds.Navigate;

    /// <summary>An empty text keeps the last one.</summary>
    protected void Show(string text, Button selected)
    {
        if (!string.IsNullOrEmpty(text) && label.IsAlive())
            label.Text = text;
        if (transition.IsAlive())
            transition.Enter(false);
        InputHelper.SetCurrentSelectedSceneNode(null);
        InputHelper.SetCurrentSelectedSceneNode(selected.Node);
    }
}
