/*
 * Writes a JSON object as text to a single file and merges the stored text back into an object of
 * the caller's. Trouble with the file or its content is logged and kept in result instead of being
 * thrown; result is set before onCompleted runs, so the callback can read it.
 */
namespace Velquarin.Services;

/// <summary>Keeps the JSON store in a file of the persistent data folder. Both operations finish before they return.</summary>
public sealed class DefaultSaveDataService : ISaveDataService
{
    public SaveData.Result result { get; private set; }

    public string path => $"{Machine.Current.DataFolder}/UserData";

    public void Save(JSONNode json, Action? onCompleted)
    {
        Log.Info("Saving to: " + path);
        try
        {
            SafeFile.Write(path, json.ToString());
            result = SaveData.Result.Success;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            result = SaveData.Result.Failed;
        }

        // The callback also runs after a failure, and stands outside the try so that its own
        // exception is not taken for a failed save.
        onCompleted?.Invoke();
    }

    public void Load(JSONNode json, Action? onCompleted)
    {
        Log.Info("Loading from: " + path);
        try
        {
            // Reading and parsing come before the merge, so when either fails the given object has
            // not been touched.
            SaveData.MergeJSON(json, JSONNode.CreateFromString(File.ReadAllText(path)));
            result = SaveData.Result.Success;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Warning("SaveDataService.Load: Missing file");
            result = SaveData.Result.FailedFileNotFound;
        }
        catch (Exception error)
        {
            Log.Warning("SaveDataService.Load: " + error.Message);
            result = SaveData.Result.Failed;
        }

        onCompleted?.Invoke();
    }
}
