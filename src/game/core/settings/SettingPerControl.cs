/*
 * Holds one controller's options as plain fields, which are compared through a single tuple and
 * copied as a whole.
 */
namespace Velquarin.Quovia;

/// <summary>The options that belong to one controller.</summary>
public sealed class SettingPerControl
{
    public ControlType controlType;
    public string deviceId = "";

    /// <summary>Input latency in seconds.</summary>
    public double latency;

    public bool shakeToBoostEnabled = true;
    public bool displayTimingIndicator = true;
    public bool invertedControls;
    public bool vibrationsEnabled = true;
    public bool isShowControls = true;

    /// <summary>
    /// A new option must be added here too, or IsEqual and the settings' hash will miss it.
    /// </summary>
    internal (ControlType, string, double, bool, bool, bool, bool, bool) Values => (controlType, deviceId, latency,
        shakeToBoostEnabled, displayTimingIndicator, invertedControls, vibrationsEnabled, isShowControls);

    /// <summary>
    /// A shallow copy is enough while the fields are plain values and strings.
    /// </summary>
    public SettingPerControl MakeCopy() => (SettingPerControl)MemberwiseClone();

    public bool IsEqual(SettingPerControl other) => Values == other.Values;
}
