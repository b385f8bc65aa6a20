/*
 * Starts the service and works out how the game was launched. Initialize queues Start, which
 * checks the database off the game's thread and may take an invitation. Its results come back in a
 * later delivery, where warnings are raised, IsInitialized is set and DescribeLaunch picks the
 * details. The request goes straight to the queue, because Ask refuses whatever is asked before
 * IsInitialized is true.
 */
namespace Quovia.Services;

public sealed partial class LocalPlatformService
{
    const int LongestLink = 256;

    // A data folder serves one game, so the store id has nothing to choose between.
    public void Initialize(string appId, Action<Answer<LaunchDetails>> onAnswer) => requests.Enqueue(Start, start =>
    {
        WarnOnce(start.Damage);
        WarnOnce(start.Error);
        IsInitialized = start.Error is null;
        onAnswer(IsInitialized ? new(DescribeLaunch(start.Invitation)) : new(null, start.Error));
    });

    (ServiceError? Damage, ServiceError? Error, Answer<ulong>? Invitation) Start()
    {
        // A damaged file has just been set aside, so a second try starts a new one.
        var first = database.Verify();
        var damage = first?.Code == ServiceErrorCode.StoreDamaged ? first : null;
        // Other troubles, such as a locked file, are not tried twice. If the damaged file could
        // not be moved, this check meets it again and its error ends the start-up.
        var error = damage is null ? first : database.Verify();
        return (damage, error, error is null && options.AcceptInvite ? TakeInvitation() : null);
    }

    Answer<ulong> TakeInvitation() => database.Write(db => Rooms.AcceptNewestInvitation(db, user.Id));

    LaunchDetails DescribeLaunch(Answer<ulong>? invitation)
    {
        // An accepted invitation wins over a link; a failed one falls through to the link or a
        // normal start.
        if (invitation is { IsError: false, Value: var room })
            return new LaunchDetails(LaunchType.Invite, RoomId: room);

        if (invitation?.Error is { IsStoreTrouble: false } refusal)
            Warning?.Invoke($"{refusal.Message} Starting as usual.");
        WarnOnce(invitation?.Error);

        if (options.Link is not { } link)
            return new LaunchDetails(LaunchType.Normal);
        if (link.Length is > 0 and <= LongestLink && link.All(c => char.IsLetterOrDigit(c) || c == '_'))
            return new LaunchDetails(LaunchType.Deeplink, link);

        Warning?.Invoke("The launch link is ignored: a link is made of letters, digits and '_', like playing_artist_song_hard.");
        return new LaunchDetails(LaunchType.Normal);
    }
}
