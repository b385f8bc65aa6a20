/*
 * Creates the database's tables on first use and leaves a database that has them alone. SQLite
 * keeps the number user_version in the database file and starts it at 0, so 0 means that the
 * tables are still to be made. Tables and version number are written in one transaction.
 */
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>The tables of a new database.</summary>
static class Schema
{
    /// <summary>
    /// A table added to the script reaches new databases only, since one that already has a version
    /// number returns early.
    /// </summary>
    public static void Ensure(SqliteConnection db)
    {
        if (db.Number($"PRAGMA user_version") != 0)
            return;

        // The version is read before the transaction starts, so two processes may both find 0. IF
        // NOT EXISTS lets the second run the script without harm.
        using var transaction = db.BeginTransaction();
        db.Execute($"""
            CREATE TABLE IF NOT EXISTS users (id INTEGER PRIMARY KEY, name TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS presence (user INTEGER PRIMARY KEY, destination TEXT NOT NULL, joinable INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS scores (
                id INTEGER PRIMARY KEY AUTOINCREMENT, board TEXT NOT NULL, user INTEGER NOT NULL,
                score INTEGER NOT NULL, extra BLOB NOT NULL, UNIQUE (board, user));
            CREATE TABLE IF NOT EXISTS achievements (
                user INTEGER NOT NULL, name TEXT NOT NULL, unlocked INTEGER NOT NULL, count INTEGER NOT NULL,
                PRIMARY KEY (user, name));
            CREATE TABLE IF NOT EXISTS rooms (
                id INTEGER PRIMARY KEY AUTOINCREMENT, owner INTEGER NOT NULL, max_users INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS room_data (
                room INTEGER NOT NULL REFERENCES rooms ON DELETE CASCADE, key TEXT NOT NULL, value TEXT NOT NULL,
                PRIMARY KEY (room, key));
            CREATE TABLE IF NOT EXISTS members (user INTEGER PRIMARY KEY, room INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS invitations (
                id INTEGER PRIMARY KEY AUTOINCREMENT, sender INTEGER NOT NULL, recipient INTEGER NOT NULL,
                room INTEGER NOT NULL, UNIQUE (sender, recipient));
            PRAGMA user_version = 1;
            """);
        // If the script throws, the transaction is disposed uncommitted and rolls back. The
        // version stays 0, and the next call starts over.
        transaction.Commit();
    }
}
