namespace Velquarin.Quovia;

public sealed partial class GlobalSettings
{
    public List<SettingPerControl> settingsPerControl = [];

    /// <summary>The product name of the game pad in use, or empty when no pad is plugged in.</summary>
    public string LastUsedDeviceId => Stage.IsOpen ? InputHub.Current.Pads.NameInUse : "";

    SettingPerControl InUse => GetOrCreateControlSetting(ControlTypeHelper.GetLastUsedControlType(), LastUsedDeviceId);

    public static bool IsEqualSettingsPerController(GlobalSettings a, GlobalSettings b) =>
        a.settingsPerControl.Count == b.settingsPerControl.Count
        && a.settingsPerControl.Zip(b.settingsPerControl).All(pair => pair.First.IsEqual(pair.Second));

    /// <summary>Taken over each entry's values, which are what the comparison looks at, so equal records hash alike.</summary>
    public int GetHashCodeFromSettingsPerControls() =>
        settingsPerControl.Aggregate(1823, (hash, setting) => hash * 3 + setting.Values.GetHashCode());

    /// <summary>The device's own entry, else the latest of its family, else a new one.</summary>
    public SettingPerControl GetOrCreateControlSetting(ControlType controlType, string deviceId)
    {
        SettingPerControl? found = null;
        foreach (var setting in settingsPerControl)
        {
            if (setting.controlType != controlType)
                continue;
            if (setting.deviceId == deviceId)
                return setting;
            found = setting;
        }

        if (found is null)
            settingsPerControl.Add(found = new SettingPerControl { controlType = controlType, deviceId = deviceId });
        return found;
    }

    public double GetInputLatency() => InUse.latency;

    public void SetInputLatency(double seconds) => InUse.latency = ClampInputLatency(seconds);

    public bool GetDisplayTimingIndicator() => InUse.displayTimingIndicator;

    public void SetDisplayTimingIndicator(bool active) => InUse.displayTimingIndicator = active;

    /// <summary>The choice is stored, but no controller of this build senses a shake.</summary>
    public bool GetShakeToBoost() => false;

    public void SetShakeToBoost(bool active) => InUse.shakeToBoostEnabled = active;

    public bool GetInvertedControls() => InUse.invertedControls;

    public void SetInvertedControls(bool active) => InUse.invertedControls = active;

    public bool GetVibrationsEnabled() => InUse.vibrationsEnabled;

    public void SetVibrationsEnabled(bool active) => InUse.vibrationsEnabled = active;

    public bool GetShowControllers() => InUse.isShowControls;

    public void SetShowControllers(bool active) => InUse.isShowControls = active;

    internal static double ClampInputLatency(double seconds) => double.IsNaN(seconds) ? 0 : TimingSetting.ClampLatency(seconds);
}
