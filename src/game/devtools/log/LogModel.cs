/// <summary>Logged rows by device and session, in the order in which they came.</summary>
public sealed class LogModel
{
    public Dictionary<string, OrderedDictionary<string, List<LogRowItem>>> Model { get; } = [];

    public OrderedDictionary<string, List<LogRowItem>>? GetSessions(string deviceID) => Model.GetValueOrDefault(deviceID);

    public List<LogRowItem>? GetSession(string deviceID, string sessionID) => GetSessions(deviceID)?.GetValueOrDefault(sessionID);

    /// <summary>A row without a session is left out.</summary>
    public void InsertLogRowItem(string device, LogRowItem item)
    {
        if (string.IsNullOrEmpty(item.SessionID))
            return;
        Model.TryAdd(device, []);
        Model[device].TryAdd(item.SessionID, []);
        Model[device][item.SessionID].Add(item);
    }
}
