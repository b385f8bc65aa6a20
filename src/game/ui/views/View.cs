namespace Velquarin.Modules.MenuModules;

/// <summary>A screen of the menus, which the application states show and hide.</summary>
public class View : PVSceneComponent
{
    public const float TRANSITION_DELAY_PER_ELEMENT = 0.03f;
    public const string BUTTON_NAME_BASE = "button ";

    public FadeGroup? canvasGroup;

    /// <summary>Whether hiding also takes the screen out of the player's reach.</summary>
    public bool deactivateCanvasOnOut = true;

    /// <summary>Gives a row its record's text, as caption and as name.</summary>
    public static void PopulateButton(UIItemData menuItem, Button button)
    {
        var text = menuItem.localizedText;
        if (button.Node.GetInChildren<Label>(includeInactive: true) is var label && label.IsAlive())
            label.Text = text;
        button.Name = BUTTON_NAME_BASE + text;
    }

    public virtual void SetActive(bool value)
    {
        EnableCanvas(value);
        Node.IsActive = value;
    }

    public virtual void TransitionIn() => SetActive(true);

    public virtual void TransitionIn(bool left) => SetActive(true);

    public virtual void TransitionOut() => SetActive(false);

    public virtual void TransitionOut(bool left) => SetActive(false);

    public virtual void TransitionOutDirectly() => SetActive(false);

    public void EnableCanvas(bool value)
    {
        if (deactivateCanvasOnOut && canvasGroup.IsAlive())
            canvasGroup.BlocksPointer = canvasGroup.Interactable = value;
    }

    /// <summary>Brings the rows in one after another, and returns the delay at which the next thing may start.</summary>
    public float In(UIList list, bool left, float delay)
    {
        EnableCanvas(true);
        list.Node.IsActive = true;
        return Stagger(list, delay, (row, start) => row.In(start, left));
    }

    /// <summary>Takes the rows out one after another, and returns the delay at which the next thing may start.</summary>
    public float Out(UIList list, bool left, float delay)
    {
        EnableCanvas(false);
        return Stagger(list, delay, (row, start) => row.Out(start, left));
    }

    public void OutInstantly(UIList list, bool left)
    {
        EnableCanvas(false);
        foreach (var row in list.GetComponentPerElement<UITransition>())
            row.OutInstantly(left);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) => Node.Rect.Position = Vector2.Zero;

    static float Stagger(UIList list, float delay, Action<UITransition, float> start)
    {
        foreach (var row in list.GetComponentPerElement<UITransition>())
        {
            start(row, delay);
            delay += TRANSITION_DELAY_PER_ELEMENT;
        }

        return delay;
    }
}
