using System.Collections.ObjectModel;

/// <summary>Keeps one visual for each item of a changing set of data, and reads as the list of those visuals.</summary>
public sealed class AdhocDataManager<TData, TVisual>() : ReadOnlyCollection<TVisual>(new List<TVisual>()) where TData : notnull
{
    readonly Dictionary<TData, TVisual> pairs = [];
    readonly List<TData> removeList = [];

    public required Func<TData, TVisual> allocateObject;
    public required Action<TVisual> discardObject;

    public bool IsReadOnly => true;

    IList<TVisual> visualObjects => Items;

    /// <summary>Visuals whose items stay keep their place; new ones go to the end.</summary>
    public void SetData(IList<TData> pData)
    {
        removeList.Clear();
        removeList.AddRange(pairs.Keys.ExcludeAll(pData.Contains));
        foreach (var item in removeList)
        {
            pairs.Remove(item, out var visual);
            visualObjects.Remove(visual!);
            discardObject(visual!);
        }

        foreach (var item in pData.ExcludeAll(pairs.ContainsKey))
            visualObjects.Add(pairs[item] = allocateObject(item));
    }
}
