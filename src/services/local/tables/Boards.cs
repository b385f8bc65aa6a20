/*
 * Stores scores so that only an improvement replaces a user's row, and reads a board back with
 * places numbered from 1.
 */
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>Each user's best score on each board. Of two equal scores the earlier ranks higher.</summary>
static class Boards
{
    /// <summary>
    /// With 900 stored, writing 900 or 800 changes no row, while 950 replaces it. Leaving an equal
    /// score alone keeps its id, which decides ties.
    /// </summary>
    public static int Write(SqliteConnection db, string board, ulong user, long score, byte[] extraData) => db.Execute($"""
        REPLACE INTO scores (board, user, score, extra)
        SELECT {board}, {user}, {score}, {extraData}
        WHERE NOT EXISTS (SELECT 1 FROM scores WHERE board = {board} AND user = {user} AND score >= {score})
        """);

    /// <summary>
    /// Two equal scores get different places, such as 1 and 2. A negative count becomes 0, because
    /// SQLite takes a negative LIMIT as no limit.
    /// </summary>
    public static IReadOnlyList<BoardEntry> Top(SqliteConnection db, string board, int count) => db.Query(
        $"""
        SELECT users.id, name, row_number() OVER (ORDER BY score DESC, scores.id) AS place, score, extra
        FROM scores JOIN users ON users.id = user
        WHERE board = {board} ORDER BY place LIMIT {Math.Max(count, 0)}
        """,
        row => new BoardEntry((uint)row.GetInt64(2), Users.FromRow(row), row.GetInt64(3), row.GetFieldValue<byte[]>(4)));
}
