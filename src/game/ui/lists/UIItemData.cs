namespace Velquarin.Quovia;

/// <summary>What one row of a menu says and does.</summary>
public class UIItemData
{
    public SignalObject? signal;
    public Action? submit;

    /// <summary>Shown when there is no <see cref="stringId"/>.</summary>
    public string label = "";
    public string stringId = "";

    /// <summary>A row template to use instead of the list's.</summary>
    public Button? blueprint;

    public virtual string localizedText => string.IsNullOrEmpty(stringId) ? label : Strings.Get(stringId);

    public static void OnSubmitRelay(UIItemData data, Button button)
    {
        if (data.signal.IsAlive())
            data.signal.Invoke();
        data.submit?.Invoke();
    }

    public static void OnSubmitRelay(UIItemData data, Button button, string pGroup)
    {
        if (data.signal.IsAlive())
            data.signal.Invoke(pGroup);
        data.submit?.Invoke();
    }
}
