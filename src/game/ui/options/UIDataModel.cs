namespace Velquarin.Quovia;

/// <summary>The value of an option row. Code and player both change it here, and it reports real changes only.</summary>
public sealed class UIDataModel
{
    public delegate void UIDataModulFloatUpdateEventHandler(float value);
    public delegate void UIDataModulBoolUpdateEventHandler(bool value);
    public delegate void UIDataModulDoubleUpdateEventHandler(double value);
    public delegate void UIDataModulKeyCodeUpdateEventHandler(Key value);

    /// <summary>While false, the value is frozen.</summary>
    public bool enabled = true;

    public event UIDataModulFloatUpdateEventHandler OnFloatUpdate = delegate { };
    public event UIDataModulBoolUpdateEventHandler OnBoolUpdate = delegate { };
    public event UIDataModulDoubleUpdateEventHandler OnDoubleUpdate = delegate { };

    /// <summary>For a row that binds a key.</summary>
    public event UIDataModulKeyCodeUpdateEventHandler OnKeyCodeUpdate = delegate { };

    // Each starts as a value that equals no other, so that the first set always reports.
    public float floatValue { get; private set; } = float.NaN;
    public bool? boolValue { get; private set; }
    public double doubleValue { get; private set; } = double.NaN;
    public Key keycodeValue { get; private set; }

    public void SetFloat(float value)
    {
        if (!enabled || value == floatValue)
            return;
        floatValue = value;
        OnFloatUpdate(value);
    }

    public void SetBool(bool value)
    {
        if (!enabled || value == boolValue)
            return;
        boolValue = value;
        OnBoolUpdate(value);
    }

    public void SetDouble(double value)
    {
        if (!enabled || value == doubleValue)
            return;
        doubleValue = value;
        OnDoubleUpdate(value);
    }
}
