namespace Velquarin.Services;

/// <summary>The way to the JSON store, in which user-made levels are kept.</summary>
public static class SaveData
{
    public enum Result
    {
        None,
        Success,
        Failed,
        FailedFileNotFound,
    }

    public static ISaveDataService GetService() => new DefaultSaveDataService();

    /// <summary>
    /// Puts every top-level entry of the source into the target, replacing the first of the same key or else adding it at the
    /// end, just as setting each key in turn would. The target's keys are looked up in a table rather than by walking its chain
    /// for each one, since a store may hold many thousands of levels. An empty object, which a store emptied of its last entry
    /// holds, merges as nothing.
    /// </summary>
    public static void MergeJSON(JSONNode target, JSONNode source)
    {
        if (source.nodeType is not (NodeType.DICTIONARY or NodeType.EMPTY_DICTIONARY))
            throw new InvalidDataException($"Could not merge. Source is not a dictionary node. - {source.nodeType} {source}");

        Dictionary<string, JSONNode> firstOfKey = new(StringComparer.Ordinal);
        JSONNode? last = null;
        Index(target);
        foreach (var (key, value) in source.dictionaryValues)
        {
            // Only a tree built in code has an entry without a key; such a key is not in the table, and is looked for the long way.
            if (key is null)
            {
                target.FindNodeByString(key!).data = value;
                continue;
            }
            if (!firstOfKey.TryGetValue(key, out var entry))
            {
                entry = (last ?? target).FindNodeByString(key);
                Index(entry);
            }
            entry.data = value;
        }

        void Index(JSONNode from)
        {
            for (var entry = from; entry?.nodeType == NodeType.DICTIONARY; entry = entry.next)
            {
                if (entry.asText is { } key)
                    firstOfKey.TryAdd(key, entry);
                last = entry;
            }
        }
    }
}
