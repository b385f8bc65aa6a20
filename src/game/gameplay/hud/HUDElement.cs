namespace Velquarin.Quovia;

/// <summary>A widget of the HUD, which may be given something to do in every frame.</summary>
public class HUDElement : PVSceneComponent
{
    Action? viewModelUpdateFunction;

    public void SetViewModelUpdateFunction(Action? action) => viewModelUpdateFunction = action;

    public void Show(bool show) => Node.IsActive = show;

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnFrame() => viewModelUpdateFunction?.Invoke();
}
