using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Writes a linked number into its label on the first frame.</summary>
public sealed class TextValue : PVSceneComponent
{
    public DataFloatField value;
    public string format = "{0}";

    Label text = null!;

    public void ApplyValue() => text.Text = string.Format(CultureInfo.CurrentCulture, format, value.Value);

    protected override void OnValidation(OperationResultHandler pResultHandler) => text = GetElement<Label>();

    protected override void OnFirstFrame() => ApplyValue();
}
