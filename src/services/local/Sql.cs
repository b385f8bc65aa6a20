/*
 * Turns an interpolated string into a SQLite command and runs it. Execute, Query and Number share
 * Prepare, which binds the values; the callers dispose the command. Since a hole becomes a
 * parameter, it can hold a value but not a table or column name.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>Statements written as interpolated strings, whose every hole becomes a bound parameter.</summary>
static class Sql
{
    extension(SqliteConnection db)
    {
        /// <returns>The number of rows changed.</returns>
        public int Execute(FormattableString statement)
        {
            using var command = Prepare(db, statement);
            return command.ExecuteNonQuery();
        }

        // Rows are read into a list before the reader closes, so the result stays usable
        // afterwards.
        public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
        {
            using var command = Prepare(db, statement);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }

        /// <returns>The first column of the first row, or 0 without one.</returns>
        public long Number(FormattableString statement) => db.Query(statement, row => row.GetInt64(0)).FirstOrDefault();
    }

    static SqliteCommand Prepare(SqliteConnection db, FormattableString statement)
    {
        var command = db.CreateCommand();
        // The query is lazy: parameters are added while the names are spread below, so it must be
        // enumerated just once. For example, "WHERE id = {0}" becomes "WHERE id = $p0", with the
        // value bound to $p0.
        var names = statement.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue(FormattableString.Invariant($"$p{i}"), value).ParameterName);
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, [.. names]);
        return command;
    }
}
