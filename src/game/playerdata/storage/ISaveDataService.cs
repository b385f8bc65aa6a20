namespace Velquarin.Services;

/// <summary>A store for one JSON object.</summary>
public interface ISaveDataService
{
    /// <summary>How the last operation ended.</summary>
    SaveData.Result result { get; }

    void Save(JSONNode json, Action? onCompleted);

    /// <summary>Merges the stored object's entries into the given one.</summary>
    void Load(JSONNode json, Action? onCompleted);
}
