/*
 * Takes a player from an accepted invitation to the song it was sent for, and handles updates of
 * rooms. The launch message gives a room id, JoinRoomInvite joins that room, and the key that
 * GetRoom stored in its data under ApiKey is read back into a level and difficulty for SetInvite.
 * Room updates use the same key only for the log.
 */
using System.Globalization;

namespace Velquarin;

public static partial class QuestFriends
{
    public static void JoinRoomInvite(ulong roomId) => Platform.Service.JoinRoom(roomId, room =>
    {
        if (room.IsError)
        {
            PrintError(room.Error, "Join Invite");
            return;
        }

        Log.Info("<color=blue>Joined Invite</color>\n");
        // Without a key the method ends before SetInvite or ClearInvite, whereas a key that cannot
        // be read clears the invite.
        if (!room.Value.Data.TryGetValue(ApiKey, out var key))
        {
            Log.Info("<color=red>Missing api key in room data</color>\n");
            return;
        }

        Log.Info($"got apiKey from room\n{key}\n");
        if (TryReadRoomKey(key, out var level, out var difficulty))
            SetInvite(level, difficulty);
        else
            ClearInvite();
    });

    internal static void OnLaunchedFromAcceptingInvite(Answer<string> message)
    {
        if (message.IsError)
        {
            PrintError(message.Error);
            return;
        }

        Log.Info("<color=blue>Launched from room invite.</color>\n");
        // A null or empty text, a negative number or one beyond the range of ulong fails here and
        // only logs a warning.
        if (ulong.TryParse(message.Value, CultureInfo.InvariantCulture, out var roomId))
            JoinRoomInvite(roomId);
        else
            Log.Warning("The invitation names no room and is ignored.");
    }

    static void OnRoomUpdate(Answer<Room> update)
    {
        if (update.IsError)
        {
            PrintError(update.Error);
            return;
        }

        var room = update.Value;
        Log.Info(FormattableString.Invariant(
            $"<color=black>Room update {room.Id} owner: {room.Owner?.AccountName} users: {room.Users.Count}</color>\n"));
        // A room is kept only while it holds at least two users; at 1 or 0 it is left.
        if (room.Users.Count > 1)
            LogRoomKey(room);
        else
            Platform.Service.LeaveRoom(room.Id, OnLeftRoom);
    }

    static void OnLeftRoom(ServiceError? error)
    {
        if (error is null)
            Log.Info("<color=black>Left Room</color>\n");
        else
            PrintError(error);
    }

    static void LogRoomKey(Room room)
    {
        if (!room.Data.TryGetValue(ApiKey, out var key))
        {
            Log.Info("<color=black>Missing api key in room data</color>\n");
            return;
        }

        Log.Info($"<color=black>apiKey {key}</color>\n");
        if (TryReadRoomKey(key, out var level, out var difficulty))
            Log.Info($"<color=black>Level: {level!.Name}, {difficulty}</color>\n");
    }

    /// <summary>
    /// LogRoomKey uses the level without a null check, so true must mean that one was found.
    /// </summary>
    static bool TryReadRoomKey(string key, out LevelDefinition? level, out Difficulty difficulty)
    {
        var isRead = gameSystem.TryGetPresenceData(key, out level, out difficulty, out var error);
        // NotAvailableOnPurpose also returns false but is not logged as an error.
        if (!isRead && error != PresenceError.NotAvailableOnPurpose)
            Log.Error($"<color=red>{error}</color>\n");
        return isRead;
    }
}
