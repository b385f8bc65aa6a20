/// <summary>Attaches handlers to a database's signals by name, and remembers which signals to clear afterwards.</summary>
public sealed class SignalMapper(PRDatabase database)
{
    readonly HashSet<string> mappedSignals = [];

    public void MapSignal(string signal, Action<SignalObject> handler, string group)
    {
        if (Named(signal) is not { } found || !found.IsAlive())
        {
            Log.Error("Signal not found " + signal);
            return;
        }

        found.AddListener(handler, group);
        mappedSignals.Add(signal);
    }

    /// <summary>Empties every mapped signal, of other owners' listeners too.</summary>
    public void ClearListeners()
    {
        foreach (string signal in mappedSignals)
            Named(signal)!.ClearAllListeners();
        mappedSignals.Clear();
    }

    public void ClearListenerGroupFromAllSignals(string pGroup)
    {
        foreach (string signal in mappedSignals)
            Named(signal)!.ClearListeners(pGroup);
        mappedSignals.RemoveWhere(signal => Named(signal)!.GetListenerGroupCount() == 0);
    }

    SignalObject? Named(string signal) => database.GetFirstAttribute<SignalObject>(signal);
}
