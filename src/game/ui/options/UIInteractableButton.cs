namespace Velquarin.Quovia;

/// <summary>The part of an option row that shows its value, bound to a model.</summary>
public class UIInteractableButton : PVSceneComponent
{
    public Label? textComponent;

    public UIDataModel model { get; } = new();

    /// <summary>Runs in every frame while the row is selected.</summary>
    public virtual void ButtonUpdate() { }

    /// <summary>The row has been made: from now on the widget follows its model.</summary>
    public virtual void OnPopulation() { }

    /// <summary>The player asks for the next value (1) or the previous one (-1).</summary>
    public virtual void Step(int direction) { }

    protected override void OnValidation(OperationResultHandler pResultHandler) { }
}
