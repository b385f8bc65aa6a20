namespace Velquarin;

/// <summary>Challenges between friends: a room that names a song, invitations to it, and the level they ask for.</summary>
public static partial class QuestFriends
{
    /// <summary>A presence key to start with as though invited; empty for none.</summary>
    public const string SimulatedJoinPrecense = "";

    const string ApiKey = "apiKey";

    static QuestFriends()
    {
        if (!gameSystem.IsInitialized)
        {
            Log.Info("<color=red>The user was not logged in correctly to oculus.</color>\n");
            return;
        }

        Platform.Service.RoomInviteAccepted += OnLaunchedFromAcceptingInvite;
        Platform.Service.RoomUpdated += OnRoomUpdate;
    }

    /// <summary>An invitation or a launch link is waiting for song selection to take it.</summary>
    public static bool IsRunningOnInvite => InviteLevel.IsAlive();

    public static LevelDefinition? InviteLevel { get; private set; }

    public static Difficulty InviteDifficulty { get; private set; }

    static GameSystem gameSystem => ApplicationSession.current.gameSystem;

    /// <summary>Has no effect but that of any first use: listening to the platform's notifications.</summary>
    public static void InitializeNow()
    {
    }

    public static void SetDebugLevel(LevelDefinition level, Difficulty difficulty) => SetInvite(level, difficulty);

    public static void ClearInvite() => SetInvite(null, Difficulty.Beginner);

    public static void CheckDeepLink(LaunchDetails launch)
    {
        if (launch.Type is LaunchType.Unknown or LaunchType.Normal)
            return;

        Log.Info($"<color=yellow>Launch Type: {launch.Type}</color>\n");
        if (gameSystem.TryGetPresenceData(launch.DeeplinkMessage, out var level, out var difficulty, out var error))
        {
            SetInvite(level, difficulty);
            return;
        }

        if (error != PresenceError.IncompatiblePlatform)
            Log.Info($"<color=red>DeepLink Message: {error}</color>\n");
        if (launch.RoomId != 0)
            JoinRoomInvite(launch.RoomId);
    }

    public static void PrintError(ServiceError error, string? subject = null) => Log.Info(subject is null
        ? $"<color=red>{error.Message}\n{error.Code}</color>\n"
        : $"<color=red>{subject} - {error.Message}\n{error.Code}</color>\n");

    static void SetInvite(LevelDefinition? level, Difficulty difficulty) => (InviteLevel, InviteDifficulty) = (level, difficulty);
}
