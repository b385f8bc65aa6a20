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

    /// <summary>Puts every top-level entry of the source into the target, replacing those of the same key.</summary>
    public static void MergeJSON(JSONNode target, JSONNode source)
    {
        if (source.nodeType is not (NodeType.DICTIONARY or NodeType.EMPTY_DICTIONARY))
            throw new InvalidDataException($"Could not merge. Source is not a dictionary node. - {source.nodeType} {source}");

        foreach (var (key, value) in source.dictionaryValues)
            target[key] = value;
    }
}
