/*
 * Opens the file, runs one request in a transaction and wraps the outcome in an Answer. Read and
 * Write differ only in how Run begins the transaction. What a request throws is turned by Explain
 * into an error with a code, and damage also makes SetAside rename the file, so that the next
 * request starts a new one. No connection is kept between requests.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>
/// The database file. Each request opens it anew and runs in one transaction, so that several games can share it and a file
/// replaced under one of them does no harm.
/// </summary>
sealed class ServiceDatabase(LocalServiceOptions options, PlatformUser user)
{
    const int SqliteBusy = 5, SqliteLocked = 6, SqliteReadOnly = 8, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    readonly string path = Path.Combine(options.Folder, "service.db");

    public Answer<T> Read<T>(Func<SqliteConnection, T> request) where T : notnull => Run(request, writes: false);

    public Answer<T> Write<T>(Func<SqliteConnection, T> request) where T : notnull => Run(request, writes: true);

    /// <summary>Reads the whole file, so that damage shows at start-up and not when a score is at stake.</summary>
    public ServiceError? Verify() => Read(db => db.Query($"PRAGMA quick_check(1)", row => row.GetString(0)) is ["ok"]
        ? true
        : throw new SqliteException("The integrity check failed.", SqliteCorrupt)).Error;

    Answer<T> Run<T>(Func<SqliteConnection, T> request, bool writes) where T : notnull
    {
        try
        {
            Directory.CreateDirectory(options.Folder);
            // Without pooling, disposing the connection really closes the file, which SetAside
            // needs wherever an open file cannot be moved.
            using var db = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = options.LockTimeoutSeconds,
            }.ToString());
            db.Open();
            Schema.Ensure(db);
            Users.Ensure(db, user);

            // A write takes the write lock at once, so what it reads first cannot be changed by
            // another game before it writes. A read starts without that lock and leaves other
            // readers alone.
            using var transaction = db.BeginTransaction(deferred: !writes);
            var value = request(db);
            transaction.Commit();
            return new(value);
        }
        catch (Exception failure)
        {
            // The using declarations have run by now: a transaction without its commit is rolled
            // back, and the connection is closed before Explain may move the file.
            return new(default, Explain(failure));
        }
    }

    /// <summary>
    /// This does more than translate, since damage moves the file. Failures outside SQLite, such as
    /// a folder that cannot be created, end in the last arm.
    /// </summary>
    ServiceError Explain(Exception failure) => failure switch
    {
        RefusedException refused => new(refused.Code, refused.Message),
        SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } =>
            new(ServiceErrorCode.StoreLocked, $"{path} is locked by another program."),
        SqliteException { SqliteErrorCode: SqliteReadOnly } => new(ServiceErrorCode.StoreReadOnly, $"{path} is read-only."),
        SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } => SetAside(),
        _ => new(ServiceErrorCode.StoreUnavailable, $"{path} cannot be used: {failure.Message}"),
    };

    ServiceError SetAside()
    {
        // The milliseconds keep names apart. Move does not overwrite, so a name already taken ends
        // in the catch below.
        var aside = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}");
        try
        {
            File.Move(path, aside);
            return new(ServiceErrorCode.StoreDamaged, $"{path} was damaged. It is kept as {aside}, and a new one is started.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(ServiceErrorCode.StoreDamaged, $"{path} is damaged and cannot be set aside: {failure.Message}");
        }
    }
}
