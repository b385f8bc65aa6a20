namespace Velquarin.Quovia;

/// <summary>
/// An option that is one of a list of texts. Its value is the index, and "-" stands for one that the list lacks.
/// </summary>
public class UIButtonToggleMultiple : UIButtonChoice
{
    IReadOnlyList<string> data = [];

    public double value { get; private set; }

    protected override string ChosenText => value > -1 && value < data.Count ? data[(int)value] : "-";

    public void SetData(IReadOnlyList<string>? texts) => data = texts ?? [];

    public override void Step(int direction)
    {
        animateLeft = direction < 0;
        if (data.Count > 0)
            model.SetDouble(Math.Mod(double.Truncate(value) + direction, data.Count));
    }

    public override void OnPopulation() => model.OnDoubleUpdate += OnModelUpdate;

    void OnModelUpdate(double newValue)
    {
        value = newValue;
        UpdateText();
    }
}
