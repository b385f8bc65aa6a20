/*
 * Builds, writes and reads save files for the trials, in the game's own format. A record is filled
 * in memory by Advanced, and Write puts it where the game looks for it. Read takes bytes, so that
 * a trial can judge whatever a file holds.
 */
namespace Quovia.Dev;

/// <summary>Save files of players who have come some way.</summary>
static class SampleSaves
{
    public const string FileName = "save.dat";

    /// <summary>Past the first start, with every song of the first few worlds cleared.</summary>
    public static UserData Advanced(int worldsCleared)
    {
        var record = new UserData { hasPlayedFirstBoot = true };
        record.SetDefaults();
        // Groups keep the order of the campaign, so 2 clears its first two worlds, and 0 clears
        // none.
        foreach (var songs in Soundtrack.Campaign.GroupBy(song => song.World).Take(worldsCleared))
        {
            var world = record.worldProgression[songs.Key] = new(songs.Key) { isLocked = false };
            foreach (var song in songs)
            {
                world.SetLevelProgress(song.Id, ProgressionModule.ProgressionPointsPerLevel);
                record.GetLevelScore(song.Id, Difficulty.Medium)
                    .ApplyHighscores(new() { percent = 0.9f, score = 40_000, streak = 80 });
            }
        }

        return record;
    }

    public static void Write(string folder, UserData record) =>
        SafeFile.Write(Path.Combine(folder, FileName), record.WriteToBuffer(simulateOldVersion: false));

    public static UserData Read(byte[] file)
    {
        // DecodeBytes takes its buffer by reference, so it gets a local that it may set to null.
        // The caller learns of a failed load from LoadWasSuccessful.
        byte[]? bytes = file;
        return new UserData().Tuned(record => record.DecodeBytes(ref bytes));
    }
}
