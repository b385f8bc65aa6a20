/*
 * Starts the platform service and keeps what it reports: the user, and the launch that may carry a
 * link. Initialize leads to OnPlatformInitialized, which stores the launch for ReadLaunch and
 * makes the first online check. Update then retries the launch and runs the connection poll. Both
 * the check and the poll can call UpdateLoggedInUser, whose answer fills the user that the getters
 * read.
 */
namespace GameSystems;

/// <summary>The game system on the platform service: it starts the service, knows the user and tells presence.</summary>
public sealed partial class QuestGameSystem : GameSystem
{
    const string UnknownUser = "Unknown";

    PlatformUser? loggedInUser;
    LaunchDetails? unreadLaunch;

    public override bool IsInitialized { get => field && Platform.Service.IsInitialized; set; }

    public override bool IsLoggedInForRanking { get; set; }

    public override string SystemMessage { get; set; } = "";

    static string APP_ID => Platform.StoreId;

    public override void Initialize()
    {
        if (!Platform.Service.IsInitialized)
            Platform.Service.Initialize(APP_ID, OnPlatformInitialized);
    }

    public override void Update()
    {
        ReadLaunch();
        PollInternetConnection();
    }

    public override string GetLoginToSeeHighscoresStringId() => "menu.highscores.signinquest";

    public override string GetOnlineUserId() => loggedInUser?.IdText ?? "";

    public override string GetPlayerName() => (IsInitialized ? loggedInUser : null) switch
    {
        null => UnknownUser,
        { DisplayName: "" } user => user.AccountName,
        { AccountName: "" } => "Unregistered Player",
        var user => user.DisplayName,
    };

    void OnPlatformInitialized(Answer<LaunchDetails> launch)
    {
        if (launch.IsError)
        {
            QuestFriends.PrintError(launch.Error, "Initialize");
            return;
        }

        // Set before ReadLaunch, since a link may be the first use of QuestFriends, whose static
        // constructor runs once and subscribes to notifications only if this is already true.
        IsInitialized = true;
        unreadLaunch = launch.Value;
        ReadLaunch();
        // CheckOnlineStatus stores IsOnline only when it has a callback, so the empty one is
        // needed.
        CheckOnlineStatus(_ => { }, isVerbose: false);
    }

    // The service is usually up during the splash, before there are any levels for a link to name.
    void ReadLaunch()
    {
        if (unreadLaunch is not { } launch || !SongCollection.IsLoaded)
            return;

        // Cleared first, so that a launch is handled once although Update keeps calling this.
        unreadLaunch = null;
        QuestFriends.CheckDeepLink(launch);
    }

    void UpdateLoggedInUser()
    {
        loggedInUser = null;
        Platform.Service.GetLoggedInUser(answer =>
        {
            loggedInUser = answer.Value;
            IsLoggedInForRanking = !answer.IsError;
            Log.Info(answer.IsError
                ? "<color=red>Failed getting user information.</color>\n"
                : $"Logged in as: {answer.Value.DisplayName}\n OID {answer.Value.AccountName}\n");
        });
    }
}
