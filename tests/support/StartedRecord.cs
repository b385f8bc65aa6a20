namespace Quovia.Tests;

/// <summary>
/// The player's record as the start-up load leaves it when there is no save file. Pieces of the game that are tested
/// without that load are given the same, since the game reads the options and best results only after it.
/// </summary>
static class StartedRecord
{
    public static void GiveTheSessionDefaults() => ApplicationSession.OnlineUserData.SetDefaults();

    public static UserData WithDefaults(this UserData record)
    {
        record.SetDefaults();
        return record;
    }
}
