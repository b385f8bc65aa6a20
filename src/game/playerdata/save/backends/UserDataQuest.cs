using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Keeps the player's record in a file of the persistent data folder.</summary>
public static class UserDataQuest
{
    public const string DIVIDER = "/";
    public const string SAVE_FILE_NAME = "save.dat";

    // The data folder belongs to the machine, which does not change while the game runs.
    public static readonly string saveDirectory = Machine.Current.DataFolder + DIVIDER;

    public static readonly string savePath = saveDirectory + SAVE_FILE_NAME;

    public static UserData? currentUserData { get; private set; }

    public static void Load(UserData record)
    {
        currentUserData = record;
        record.isLoaded = false;
        try
        {
            Directory.CreateDirectory(saveDirectory);
            byte[]? bytes = File.ReadAllBytes(savePath);
            record.DecodeBytes(ref bytes);
        }
        // Asking whether the file exists would mistake denied access for a first start.
        catch (FileNotFoundException)
        {
            record.EndLoadWithDefaults(success: true);
        }
        catch (Exception error)
        {
            Log.Warning("TryLoad game failed: " + error.Message);
            Log.Warning($"Inner: {error.InnerException}");
            Log.Warning("StackTrace:\n" + error.StackTrace);
            record.EndLoadWithDefaults(success: false);
        }

        record.ShadowsUnreadableFile = !record.LoadWasSuccessful;
        if (record.LoadWasSuccessful)
            Log.Info($"<color=yellow>Save Path: \"{savePath}\"</color>\n");
    }

    public static void SaveGame(UserData record, byte[] buffer, Action<bool> onComplete)
    {
        try
        {
            DoSaveGame(record, buffer, onComplete);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    // The record says whether the file on disk is one that could not be read, which is kept aside before it is replaced.
    static void DoSaveGame(UserData record, byte[] buffer, Action<bool> onComplete)
    {
        bool isSaved;
        try
        {
            var now = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            if (record.ShadowsUnreadableFile && File.Exists(savePath))
                File.Move(savePath, $"{savePath}.unreadable-{now}");
            record.ShadowsUnreadableFile = false;

            SafeFile.Write(savePath, buffer);
            Log.Info($"Saved user data to '{savePath}'.");
            isSaved = true;
        }
        catch (Exception error)
        {
            Log.Warning("File io save failed " + error.Message);
            isSaved = false;
        }

        onComplete(isSaved);
    }
}
