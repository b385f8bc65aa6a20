/*
 * Answers the game's platform calls from a local database. A call wraps a query in Ask or Change,
 * which put it in the request queue; the work runs off the game's thread, and DeliverAnswers later
 * runs the callback on the thread that calls it. Initialize must have been answered before other
 * database requests are let through. Failures arrive as errors in the answer, and trouble with the
 * store also raises Warning, once for each error code.
 */
using Microsoft.Data.Sqlite;

namespace Quovia.Services;

/// <summary>
/// The platform service for people who share a computer: one SQLite file in the data folder, in which every player is a
/// friend of every other. It needs no server, account or network.
/// </summary>
public sealed partial class LocalPlatformService : IPlatformService
{
    static readonly ServiceError NotInitialized = new(ServiceErrorCode.NotInitialized, "The service is not initialized.");

    readonly LocalServiceOptions options;
    readonly PlatformUser user;
    readonly ServiceDatabase database;
    readonly RequestQueue requests;
    readonly WebProbe probe;
    /// <summary>
    /// The codes already warned of. They are not cleared, so a file that stays locked gives one
    /// warning and not one for each request.
    /// </summary>
    readonly HashSet<ServiceErrorCode> warnedOf = [];

    public LocalPlatformService(LocalServiceOptions options)
    {
        this.options = options;
        user = Users.Named(options.UserName);
        database = new ServiceDatabase(options, user);
        requests = new RequestQueue(options.IsLockstep);
        probe = new WebProbe(options.ProbeAddress, options.ProbeTimeout);
    }

    public event Action<string>? Warning;

    public bool IsInitialized { get; private set; }

    public bool IsReachable => probe.IsReachable;

    public void DeliverAnswers()
    {
        // Done before the delivery, which marks what is pending as due at its end, so that a look
        // queued here can be answered by the next delivery.
        WatchRoom();
        requests.Deliver();
    }

    /// <summary>
    /// This bypasses Ask and so works before Initialize. A slow page delays only its own answer.
    /// </summary>
    public void Probe(Action<bool> onAnswer) => requests.EnqueueAside(probe.Send, onAnswer);

    /// <summary>
    /// The user is known without the database, but going through it makes the answer fail when the
    /// store cannot be used.
    /// </summary>
    public void GetLoggedInUser(Action<Answer<PlatformUser>> onAnswer) => Ask(() => database.Read(_ => user), onAnswer);

    public void SetPresence(string destination, bool isJoinable, Action<ServiceError?> onDone) =>
        Change(db => Users.SetPresence(db, user.Id, destination, isJoinable), onDone);

    public void WriteEntry(string board, long score, byte[] extraData, Action<ServiceError?> onDone) =>
        Change(db => Boards.Write(db, board, user.Id, score, extraData), onDone);

    // Everyone here is a friend, so both filters let the same rows through.
    public void GetEntries(string board, int count, BoardFilter filter, Action<Answer<IReadOnlyList<BoardEntry>>> onAnswer) =>
        Ask(() => database.Read(db => Boards.Top(db, board, count)), onAnswer);

    public void GetAchievementProgress(string name, Action<Answer<AchievementProgress>> onAnswer) =>
        Ask(() => database.Read(db => AchievementRecords.Progress(db, user.Id, name)), onAnswer);

    public void UnlockAchievement(string name, Action<ServiceError?> onDone) =>
        Change(db => AchievementRecords.Unlock(db, user.Id, name), onDone);

    public void AddAchievementCount(string name, uint count, Action<ServiceError?> onDone) =>
        Change(db => AchievementRecords.AddCount(db, user.Id, name, count), onDone);

    /// <summary>Signs out, and lets the writes still under way reach the disk.</summary>
    public void Dispose()
    {
        // Signing out has to be queued before the flag falls, because Ask reads the flag at the
        // call and would refuse it afterwards.
        if (IsInitialized)
            Change(db => Users.SignOut(db, user.Id), _ => { });
        IsInitialized = false;
        // The wait is bounded by the lock timeout, 3 s by default, so a locked file cannot keep
        // the game from closing.
        requests.WaitUntilIdle(TimeSpan.FromSeconds(options.LockTimeoutSeconds));
    }

    /// <summary>
    /// The number of changed rows is dropped: a request that changes nothing, such as a score that
    /// is no improvement, still reports success.
    /// </summary>
    void Change(Func<SqliteConnection, int> request, Action<ServiceError?> onDone) =>
        Ask(() => database.Write(request), answer => onDone(answer.Error));

    /// <summary>
    /// IsInitialized is read when the request is made, not when its turn comes. A call made right
    /// after Initialize, before that answer is delivered, gets NotInitialized, though still through
    /// the queue and in order.
    /// </summary>
    void Ask<T>(Func<Answer<T>> request, Action<Answer<T>> onAnswer) where T : notnull =>
        requests.Enqueue(IsInitialized ? request : () => new(default, NotInitialized), answer =>
        {
            WarnOnce(answer.Error);
            onAnswer(answer);
        });

    void WarnOnce(ServiceError? error)
    {
        if (error is { IsStoreTrouble: true } && warnedOf.Add(error.Code))
            Warning?.Invoke($"Leaderboards and achievements: {error.Message} Your saved game is not affected.");
    }
}
