namespace Velquarin.Quovia;

/// <summary>The user-made levels, by their save names. Every change rewrites the whole store.</summary>
public sealed class CustomLevelManager
{
    OrderedDictionary<string, JSONNode?>? dataCollection;

    // A file that is there but could not be read may hold levels that can still be rescued, so it is never saved over.
    bool mayOverwrite;

    public static CustomLevelManager Instance => field ??= new();

    public bool isLoaded => dataCollection is not null;

    public IEnumerable<Wait> Initialize()
    {
        if (isLoaded)
            yield break;

        var (store, levels) = (SaveData.GetService(), JSONNode.empty);
        store.Load(levels, () => OnCustomLevelsLoaded(levels, store.result));
        while (!isLoaded)
            yield return Wait.NextFrame;
    }

    public List<SaveItem> GetSavedLevels()
    {
        Log.Info(nameof(GetSavedLevels));
        List<SaveItem> items =
        [
            .. from entry in dataCollection ?? []
               where entry.Key != "" && entry.Value is not null
               select new SaveItem { type = SaveItemType.SavedLevel, name = entry.Key, node = entry.Value! },
        ];
        items.ForEach(item => Log.Info(". " + item.name));
        return items;
    }

    public void SetLevelAndSave(LevelDefinition level, Action? onCompleted) =>
        SetDataAndSave(level.SaveName!, new LevelDefinitionSerializer().Save(level), onCompleted);

    public void SetDataAndSave(string name, JSONNode json, Action? onCompleted)
    {
        Log.Info($"{nameof(CustomLevelManager)} save in dataCollection {name}");
        dataCollection![name] = json;
        Save(onCompleted);
    }

    public void Save(Action? onCompleted)
    {
        if (!mayOverwrite)
        {
            Log.Warning("The custom levels are not saved, because the ones on disk could not be read.");
            onCompleted?.Invoke();
            return;
        }

        Log.Info($"{nameof(CustomLevelManager)} saveData.Save(dataCollection) ");
        SaveData.GetService().Save(JSONNode.ObjectOf(dataCollection!), onCompleted);
    }

    public void Delete(string key, Action? onCompleted)
    {
        Log.Info("Delete " + key);
        dataCollection!.Remove(key);
        Save(onCompleted);
    }

    public void Rename(string orgName, string newName, Func<string, MusicDefinition?> getSongById, Action? onCompleted)
    {
        Log.Info(nameof(Rename));
        // A name that holds no level is as good as missing: there is nothing to read under it.
        bool isFound = dataCollection!.TryGetValue(orgName, out var json) && json is not null;
        bool isTaken = dataCollection.ContainsKey(newName);
        if (!isFound || isTaken)
        {
            if (!isFound)
                Log.Info("Level not found " + orgName);
            if (isTaken)
                Log.Info("Level already exists " + newName);
            onCompleted?.Invoke();
            return;
        }

        var level = new LevelDefinitionSerializer().LoadLevelDefinition(json!, getSongById);
        Log.Info("Loaded " + orgName);
        level.SaveName = newName;
        Log.Info("Set dataCollection renamed to " + newName);
        dataCollection[newName] = new LevelDefinitionSerializer().Save(level);
        Delete(orgName, onCompleted);
    }

    public string MakeUniqueName(string saveName) =>
        dataCollection!.ContainsKey(saveName) ? MakeUniqueName(saveName + " Copy") : saveName;

    // The store reads the file into a fresh object, which therefore holds each key once and has no entry without one.
    void OnCustomLevelsLoaded(JSONNode levels, SaveData.Result result)
    {
        mayOverwrite = result != SaveData.Result.Failed;
        dataCollection = new(levels.dictionaryValues.Select(pair => KeyValuePair.Create(pair.Key!, pair.Value)));
    }
}
