/*
 * Moves a save from one of the former folders to the current path, if that path has none yet, and
 * then leaves the reading to UserDataQuest, which also does the saving. A save already at the
 * current path therefore stays as it is.
 */
namespace Velquarin.Quovia;

/// <summary>The save file of a desktop installation, which first collects a save from where earlier versions kept it.</summary>
public static class UserDataWindows
{
    static readonly Environment.SpecialFolder[] FormerHomes =
    [
        Environment.SpecialFolder.ApplicationData,
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolder.MyDocuments,
    ];

    public static void Load(UserData record) => Load(record,
        FormerHomes.Select(Environment.GetFolderPath).Where(home => home != "").Select(home => Path.Combine(home, "Quovia")));

    public static void SaveGame(UserData record, byte[] buffer, Action<bool> onComplete) =>
        UserDataQuest.SaveGame(record, buffer, onComplete);

    internal static void Load(UserData record, IEnumerable<string> formerFolders)
    {
        // The order of the folders decides: when two of them hold a save, the earlier one wins.
        var older = formerFolders.Select(folder => Path.Combine(folder, UserDataQuest.SAVE_FILE_NAME))
            .FirstOrDefault(File.Exists);
        try
        {
            if (older is not null && !File.Exists(UserDataQuest.savePath))
            {
                Directory.CreateDirectory(UserDataQuest.saveDirectory);
                File.Move(older, UserDataQuest.savePath);
            }
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            Log.Warning($"{older} could not be moved: {error.Message}");
            // Going on to UserDataQuest.Load could find no file and count that as a successful
            // first start, so the load ends here as failed.
            record.EndLoadWithDefaults(success: false);
            return;
        }

        UserDataQuest.Load(record);
    }
}
