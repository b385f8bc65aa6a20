/*
 * Holds the queries for rooms, their members and their invitations. Create and
 * AcceptNewestInvitation both seat the user through Join, and Get builds the Room that most
 * callers receive. Several methods change rows first and check afterwards, so they rely on the
 * caller's transaction to undo those changes when a RefusedException is thrown. Empty rooms are
 * removed only when another room is created.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>
/// Rooms and the invitations to them. Friends who share a computer take turns, so a room outlives its owner's visit for as
/// long as an invitation names it.
/// </summary>
static class Rooms
{
    public static Room Create(SqliteConnection db, ulong owner, uint maxUsers, KeyValuePair<string, string>[] data)
    {
        var id = (ulong)db.Number($"INSERT INTO rooms (owner, max_users) VALUES ({owner}, {maxUsers}) RETURNING id");
        foreach (var (key, value) in data)
            db.Execute($"INSERT INTO room_data VALUES ({id}, {key}, {value})");

        var room = Join(db, id, owner);
        // The sweep must follow Join: before it the new room has neither members nor invitations
        // and would be deleted too.
        db.Execute($"DELETE FROM rooms WHERE id NOT IN (SELECT room FROM members UNION SELECT room FROM invitations)");
        return room;
    }

    public static Room Get(SqliteConnection db, ulong id)
    {
        // For an unknown room the inner query gives NULL, which matches no user, so a missing room
        // ends in the exception.
        var owner = db.Query($"SELECT id, name FROM users WHERE id = (SELECT owner FROM rooms WHERE id = {id})", Users.FromRow)
            .FirstOrDefault() ?? throw new RefusedException(ServiceErrorCode.NotFound, "The room does not exist.");
        // The fixed order matters to LocalPlatformService, which compares two of these lists in
        // sequence to see whether someone came or went.
        var users = db.Query(
            $"SELECT id, name FROM members JOIN users ON id = user WHERE room = {id} ORDER BY name", Users.FromRow);
        var data = db.Query($"SELECT key, value FROM room_data WHERE room = {id}", row => (row.GetString(0), row.GetString(1)));
        return new Room(id, owner, users, data.ToDictionary());
    }

    public static Room Join(SqliteConnection db, ulong id, ulong user)
    {
        // The user is seated before the count, so the limit includes them. In a room for 2 a third
        // member makes 3, and the exception rolls back this row and whatever it replaced.
        db.Execute($"REPLACE INTO members VALUES ({user}, {id})");
        var room = Get(db, id);
        return room.Users.Count <= db.Number($"SELECT max_users FROM rooms WHERE id = {id}")
            ? room
            : throw new RefusedException(ServiceErrorCode.Refused, "The room is full.");
    }

    /// <summary>
    /// Leaving a room the user is not in removes nothing and returns 0. The room itself stays until
    /// the next sweep in Create.
    /// </summary>
    public static int Leave(SqliteConnection db, ulong id, ulong user) =>
        db.Execute($"DELETE FROM members WHERE user = {user} AND room = {id}");

    /// <summary>The room, as long as the user is in it.</summary>
    public static Room Entered(SqliteConnection db, ulong id, ulong user)
    {
        var room = Get(db, id);
        return room.Users.Any(member => member.Id == user)
            ? room
            : throw new RefusedException(ServiceErrorCode.Refused, "The user is not in the room.");
    }

    public static IReadOnlyList<PlatformUser> Invitable(SqliteConnection db, ulong id, ulong host, UserOrdering ordering)
    {
        var byPresence = ordering == UserOrdering.PresenceAlphabetical;
        // Ordered by presence, the first key is 0 for present users and 1 for the rest, then names
        // are compared without regard to case: with b and C present and a absent, the order is b,
        // C, a. Otherwise both CASE expressions are NULL for every row and the id alone decides.
        return db.Query(
            $"""
            SELECT id, name FROM users
            WHERE id != {host} AND id NOT IN (SELECT user FROM members WHERE room = {id})
            ORDER BY CASE WHEN {byPresence} THEN id NOT IN (SELECT user FROM presence) END,
                CASE WHEN {byPresence} THEN name END COLLATE NOCASE, id
            """,
            Users.FromRow);
    }

    /// <summary>Replaces the sender's earlier invitation to the same friend.</summary>
    public static int Invite(SqliteConnection db, ulong id, ulong sender, string token)
    {
        // The token is the recipient's user id in decimal, so text that is not a number is refused
        // like an unknown id.
        if (!ulong.TryParse(token, CultureInfo.InvariantCulture, out var recipient) || !Users.Exists(db, recipient))
            throw new RefusedException(ServiceErrorCode.NotFound, "The invited user does not exist.");

        // Get is called for its check: it throws for a missing room before the statement runs.
        return db.Execute($"REPLACE INTO invitations (sender, recipient, room) VALUES ({sender}, {recipient}, {Get(db, id).Id})");
    }

    /// <summary>Uses up the user's newest invitation and seats them in its room, which keeps it from being swept away.</summary>
    public static ulong AcceptNewestInvitation(SqliteConnection db, ulong user)
    {
        // Number gives 0 when nothing was deleted, which stands for no invitation. If Join then
        // finds the room full, the rollback restores the invitation, and it can be tried again.
        var room = (ulong)db.Number(
            $"DELETE FROM invitations WHERE id = (SELECT max(id) FROM invitations WHERE recipient = {user}) RETURNING room");
        return room != 0
            ? Join(db, room, user).Id
            : throw new RefusedException(ServiceErrorCode.NotFound, "There is no invitation to accept.");
    }
}
