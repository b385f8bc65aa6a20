using System.Globalization;

namespace Velquarin;

public static partial class QuestFriends
{
    public const uint CurrentMaxUsersInRoom = 1024;

    /// <summary>Made once, and filled again for each room.</summary>
    public static RoomOptions RoomOptions { get; } = new()
    {
        Ordering = UserOrdering.PresenceAlphabetical,
        RecentlyMetTimeWindow = TimeSpan.FromDays(7),
        ExcludeRecentlyMet = false,
    };

    /// <summary>Opens a room for the session's song and invites the friends who stand on its leaderboard page.</summary>
    /// <param name="isOnlyInvitingPassedFriends">True invites every listed friend; false only those with a lower score.</param>
    /// <param name="callback">Not called when there are friends but none is to be invited.</param>
    public static void InviteFriendsAutomatic(GameSession session, List<HighScoreEntry> currentScores, long myScore,
        bool isOnlyInvitingPassedFriends, Action<bool> callback)
    {
        GetRoom(session, myScore, room =>
        {
            if (room is null)
                callback(false);
            else
                GetFriends(room.Id, friends => Invite(room, friends));
        });

        void Invite(Room room, IReadOnlyList<PlatformUser>? friends)
        {
            if (friends is null or [])
            {
                Log.Info("<color=yellow>No friends was invitable, abort.</color>\n");
                callback(false);
                return;
            }

            var invited = friends.Where(IsRival).ToList();
            var unanswered = invited.Count;
            invited.ForEach(friend => InviteUser(room.Id, friend, _ =>
            {
                if (--unanswered == 0)
                    callback(true);
            }));
        }

        bool IsRival(PlatformUser friend) =>
            TryGetFriendScore(currentScores, friend.IdText, out var score) && (isOnlyInvitingPassedFriends || score < myScore);
    }

    /// <summary>Opens a room for the session's song and the platform's own panel for inviting friends to it.</summary>
    /// <param name="callback">True once the panel is open; false when it cannot be, or the room could not be made.</param>
    public static void InviteFriendsNative(GameSession session, List<HighScoreEntry> currentScores, long myScore,
        Action<bool> callback, bool isOnlyInvitingPassedFriends) => GetRoom(session, myScore, room =>
    {
        if (room is null)
        {
            callback(false);
            return;
        }

        Platform.Service.LaunchInvitePanel(RoomOptions, error =>
        {
            if (error is not null)
                PrintError(error, "Universal Invite");
            callback(error is null);
        });
    });

    /// <summary>Finds a friend's row by user id, since a stranger can go by the same name.</summary>
    public static bool TryGetFriendScore(List<HighScoreEntry> currentScores, string friendId, out long friendScore)
    {
        var row = currentScores.Find(entry => entry.onlineUserId == friendId);
        friendScore = row?.score ?? 0;
        return row is not null;
    }

    public static void GetRoom(GameSession session, long myScore, Action<Room?> callback)
    {
        var difficulty = session.player!.playerGameSession.Difficulty;
        RoomOptions.Data.Clear();
        RoomOptions.Data["ownerDifficulty"] = "ultraLevel";
        RoomOptions.Data["ownerScore"] = myScore.ToString(CultureInfo.InvariantCulture);
        RoomOptions.Data[ApiKey] = QuestGameSystem.GetSongApiKey(session.levelDefinition!.MusicDefinition, difficulty);

        Platform.Service.CreateAndJoinPrivateRoom(CurrentMaxUsersInRoom, RoomOptions, room =>
        {
            if (room.IsError)
                PrintError(room.Error, "Create Room");
            else
                RoomOptions.RoomId = room.Value.Id;
            callback(room.Value);
        });
    }

    public static void GetFriends(ulong roomId, Action<IReadOnlyList<PlatformUser>?> callback)
    {
        RoomOptions.RoomId = roomId;
        Platform.Service.GetInvitableUsers(RoomOptions, friends =>
        {
            if (friends.IsError)
                PrintError(friends.Error, "Listing Users");
            callback(friends.Value);
        });
    }

    public static void InviteUser(ulong roomId, PlatformUser user, Action<bool> callback) =>
        Platform.Service.InviteUser(roomId, user.InviteToken, error =>
        {
            var name = new[] { user.DisplayName, user.AccountName }.FirstOrDefault(text => text != "", "unknown");
            if (error is null)
                Log.Info($"<color=yellow>Invited {name}</color>\n");
            else
                PrintError(error, "Inviting User");
            callback(error is null);
        });
}
