using System.Collections;

/// <summary>
/// Keeps one visual for each item of a changing set of data, and reads as the list of those visuals. The list is only
/// ever changed through <see cref="SetData"/>.
/// </summary>
public sealed class AdhocDataManager<TData, TVisual> : IList<TVisual> where TData : notnull
{
    readonly Dictionary<TData, TVisual> pairs = [];

    // Given by the owner before the first call of SetData.
    public Func<TData, TVisual> allocateObject = null!;
    public Action<TVisual> discardObject = null!;

    readonly List<TData> removeList = [];
    readonly List<TVisual> visualObjects = [];

    public int Count => visualObjects.Count;

    public bool IsReadOnly => true;

    public TVisual this[int index]
    {
        get => visualObjects[index];
        set => throw new NotImplementedException();
    }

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

    public int IndexOf(TVisual item) => visualObjects.IndexOf(item);

    public bool Contains(TVisual item) => visualObjects.Contains(item);

    public void CopyTo(TVisual[] array, int arrayIndex) => visualObjects.CopyTo(array, arrayIndex);

    public IEnumerator<TVisual> GetEnumerator() => visualObjects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The visuals follow the data alone, through SetData: the list refuses every edit of its own.
    public void Insert(int index, TVisual item) => throw new NotImplementedException();

    public void RemoveAt(int index) => throw new NotImplementedException();

    public void Add(TVisual item) => throw new NotImplementedException();

    public void Clear() => throw new NotImplementedException();

    public bool Remove(TVisual item) => throw new NotImplementedException();
}
