namespace Quovia.Services;

/// <summary>
/// Everything the game asks of its platform: the signed-in user, presence, boards, achievements and rooms. No call blocks and
/// none is answered on the spot; answers and notifications arrive inside a later <see cref="DeliverAnswers"/>.
/// </summary>
public interface IPlatformService : IDisposable
{
    /// <summary>The user accepted an invitation while the game was running. The value is the room's id in decimal.</summary>
    event Action<Answer<string>>? RoomInviteAccepted;

    /// <summary>Someone entered or left a room whose updates the user subscribed to.</summary>
    event Action<Answer<Room>>? RoomUpdated;

    /// <summary>
    /// The user asked for the service's own panel for inviting friends to a room, with the users who can be invited. The host
    /// shows it, and invites those the user picks; without a host that listens there is no panel.
    /// </summary>
    event Action<Room, IReadOnlyList<PlatformUser>>? InvitePanelRequested;

    /// <summary>Something the player should be told, in one line.</summary>
    event Action<string>? Warning;

    bool IsInitialized { get; }

    /// <summary>Whether the machine had a network at all when last looked at.</summary>
    bool IsReachable { get; }

    /// <summary>Runs the callbacks of finished requests on the calling thread. Call it once a frame.</summary>
    void DeliverAnswers();

    void Initialize(string appId, Action<Answer<LaunchDetails>> onAnswer);

    /// <summary>Finds out whether the machine is online. The answer never overtakes that of an earlier request.</summary>
    void Probe(Action<bool> onAnswer);

    void GetLoggedInUser(Action<Answer<PlatformUser>> onAnswer);

    void SetPresence(string destination, bool isJoinable, Action<ServiceError?> onDone);

    /// <summary>Enters a score, unless the user already holds one as high on that board.</summary>
    void WriteEntry(string board, long score, byte[] extraData, Action<ServiceError?> onDone);

    /// <summary>Reads a board from the top. A board that nobody has written to is empty.</summary>
    void GetEntries(string board, int count, BoardFilter filter, Action<Answer<IReadOnlyList<BoardEntry>>> onAnswer);

    void GetAchievementProgress(string name, Action<Answer<AchievementProgress>> onAnswer);

    void UnlockAchievement(string name, Action<ServiceError?> onDone);

    /// <summary>Adds to a count achievement, which unlocks when it reaches its target.</summary>
    void AddAchievementCount(string name, uint count, Action<ServiceError?> onDone);

    /// <summary>Creates a room open to the user's friends, enters it and subscribes to its updates.</summary>
    void CreateAndJoinPrivateRoom(uint maxUsers, RoomOptions options, Action<Answer<Room>> onAnswer);

    /// <summary>Enters a room without subscribing to its updates. A user is in one room at a time.</summary>
    void JoinRoom(ulong roomId, Action<Answer<Room>> onAnswer);

    void LeaveRoom(ulong roomId, Action<ServiceError?> onDone);

    /// <summary>The friends and the users met recently who are not in the options' room, in the options' order.</summary>
    void GetInvitableUsers(RoomOptions options, Action<Answer<IReadOnlyList<PlatformUser>>> onAnswer);

    /// <summary>Opens the service's own panel for inviting to the options' room, which the user must be in.</summary>
    void LaunchInvitePanel(RoomOptions options, Action<ServiceError?> onDone);

    void InviteUser(ulong roomId, string inviteToken, Action<ServiceError?> onDone);
}
