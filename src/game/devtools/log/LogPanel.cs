namespace Velquarin.Modules.LogModules;

/// <summary>The overlay's panel. Its label's text is a pattern, with {0} for the frame rate.</summary>
public sealed class LogPanel : View
{
    const string fpsLabelName = "*/lblFPS";

    public Label FPSLabel { get; private set; } = null!;

    protected override void OnValidation(OperationResultHandler pResultHandler) => FPSLabel = GetElement<Label>(fpsLabelName);
}
