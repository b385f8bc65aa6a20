using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>Everyone who has played from this data folder, and where in the game they are now.</summary>
static class Users
{
    /// <summary>The id follows from the name, so it outlasts even the loss of the database.</summary>
    public static PlatformUser Named(string name)
    {
        var hash = BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
        return new PlatformUser((hash >> 1) | 1, name, name);
    }

    /// <summary>Reads a row that starts with a user's id and name.</summary>
    public static PlatformUser FromRow(SqliteDataReader row) => new((ulong)row.GetInt64(0), row.GetString(1), row.GetString(1));

    public static bool Exists(SqliteConnection db, ulong id) => db.Number($"SELECT 1 FROM users WHERE id = {id}") != 0;

    public static void Ensure(SqliteConnection db, PlatformUser user)
    {
        if (!Exists(db, user.Id))
            db.Execute($"INSERT OR IGNORE INTO users VALUES ({user.Id}, {user.DisplayName})");
    }

    public static int SetPresence(SqliteConnection db, ulong user, string destination, bool isJoinable) =>
        db.Execute($"REPLACE INTO presence VALUES ({user}, {destination}, {isJoinable})");

    public static int SignOut(SqliteConnection db, ulong user) =>
        db.Execute($"DELETE FROM presence WHERE user = {user}; DELETE FROM members WHERE user = {user}");
}
