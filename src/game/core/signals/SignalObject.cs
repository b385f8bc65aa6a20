namespace Velquarin.Signals;

/// <summary>
/// An event channel that lives in the content, so that a button and the state that answers it need not know each other.
/// Listeners are kept in named groups, which are called in the order they were made.
/// </summary>
public class SignalObject : PRAssetRecord
{
    sealed class SignalGroup(string name)
    {
        public readonly string name = name;
        public Action<SignalObject>? listeners;
    }

    public const string DEFAULT_GROUP = "__DefaultGroup__";

    readonly List<SignalGroup> groups = [];

    public string summary = "";

    public void AddListener(Action<SignalObject> handler, string pGroup = DEFAULT_GROUP)
    {
        var group = FindGroup(pGroup);
        if (group is null)
            groups.Add(group = new(pGroup));
        group.listeners += handler;
    }

    public void SetListener(Action<SignalObject> handler, string pGroup)
    {
        ClearListeners(pGroup);
        AddListener(handler, pGroup);
    }

    public void RemoveListener(Action<SignalObject> handler, string pGroup) => FindGroup(pGroup)?.listeners -= handler;

    public void ClearListeners(string pGroup)
    {
        if (FindGroup(pGroup) is { } group)
            groups.Remove(group);
    }

    public void ClearAllListeners() => groups.Clear();

    public int GetListenerGroupCount() => groups.Count;

    public virtual void Invoke(string pGroupName)
    {
        for (int i = 0; i < groups.Count; i++)
            if (groups[i].name == pGroupName)
                groups[i].listeners?.Invoke(this);
    }

    public virtual void Invoke() => InvokeAllGroups(this);

    public override void DrawCustomEditor()
    {
        if (Inspector.Button("Invoke Signal!"))
            Invoke();
    }

    // By position, since a handler may add and clear groups.
    protected void InvokeAllGroups(SignalObject signal)
    {
        for (int i = 0; i < groups.Count; i++)
            groups[i].listeners?.Invoke(signal);
    }

    SignalGroup? FindGroup(string groupName) => groups.Find(group => group.name == groupName);
}
