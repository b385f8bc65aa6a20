/*
 * Runs the queries of Rooms through the request queue and turns repeated looks at a room into
 * RoomUpdated. CreateAndJoinPrivateRoom sets watchedRoom from its answer; each delivery then calls
 * WatchRoom, which counts and now and then has LookAt read the room again. Joining a room or
 * leaving the watched one clears watchedRoom, which ends the looking. The queued work does not
 * touch these two fields; only calls and answers do.
 */
using System.Globalization;

namespace Quovia.Services;

public sealed partial class LocalPlatformService
{
    // Another game cannot call this one, so a subscribed room is looked at every couple of seconds.
    const int FramesBetweenLooks = 120;

    Room? watchedRoom;
    int framesSinceLook;

    public event Action<Answer<string>>? RoomInviteAccepted;

    public event Action<Answer<Room>>? RoomUpdated;

    public void CreateAndJoinPrivateRoom(uint maxUsers, RoomOptions options, Action<Answer<Room>> onAnswer)
    {
        // Copied at the call, because the request runs later on another thread and the caller may
        // have changed the options by then.
        var data = options.Data.ToArray();
        Ask(() => database.Write(db => Rooms.Create(db, user.Id, maxUsers, data)), answer =>
        {
            watchedRoom = answer.Value ?? watchedRoom;
            onAnswer(answer);
        });
    }

    public void JoinRoom(ulong roomId, Action<Answer<Room>> onAnswer)
    {
        // Cleared at the call, not at the answer, so a look already under way is ignored when it
        // returns.
        watchedRoom = null;
        Ask(() => database.Write(db => Rooms.Join(db, roomId, user.Id)), onAnswer);
    }

    public void LeaveRoom(ulong roomId, Action<ServiceError?> onDone)
    {
        if (watchedRoom?.Id == roomId)
            watchedRoom = null;
        Change(db => Rooms.Leave(db, roomId, user.Id), onDone);
    }

    public event Action<Room, IReadOnlyList<PlatformUser>>? InvitePanelRequested;

    // Everyone here is a friend, so nobody is invitable only for having been met, and leaving such users out changes nothing.
    public void GetInvitableUsers(RoomOptions options, Action<Answer<IReadOnlyList<PlatformUser>>> onAnswer)
    {
        var (roomId, ordering) = (options.RoomId, options.Ordering);
        Ask(() => database.Read(db => Rooms.Invitable(db, roomId, user.Id, ordering)), onAnswer);
    }

    public void LaunchInvitePanel(RoomOptions options, Action<ServiceError?> onDone)
    {
        var (roomId, ordering) = (options.RoomId, options.Ordering);
        // Both reads share one transaction, so the list of users fits the room. Entered comes
        // first and throws if the user is not in it.
        Ask(() => database.Read(db => (Rooms.Entered(db, roomId, user.Id), Rooms.Invitable(db, roomId, user.Id, ordering))),
            answer =>
            {
                if (answer.IsError)
                    onDone(answer.Error);
                else if (InvitePanelRequested is not { } panel)
                    onDone(new(ServiceErrorCode.Refused, "No invitation panel can be shown here."));
                else
                {
                    panel(answer.Value.Item1, answer.Value.Item2);
                    onDone(null);
                }
            });
    }

    public void InviteUser(ulong roomId, string inviteToken, Action<ServiceError?> onDone) =>
        Change(db => Rooms.Invite(db, roomId, user.Id, inviteToken), onDone);

    /// <summary>Accepts the user's newest invitation while the game is running.</summary>
    public void AcceptInvitation() => Ask(TakeInvitation, room => RoomInviteAccepted?.Invoke(
        room.IsError ? new(null, room.Error) : new(room.Value.ToString(CultureInfo.InvariantCulture))));

    void WatchRoom()
    {
        // The test is for equality: while a look is under way the count runs past 120, so no
        // second look is queued until the answer resets it.
        if (watchedRoom is not null && ++framesSinceLook == FramesBetweenLooks)
            LookAt(watchedRoom);
    }

    void LookAt(Room before) => Ask(() => database.Read(db => Rooms.Get(db, before.Id)), answer =>
    {
        // This must come before the return below. A count left above 120 would not equal it again,
        // and the looking would stop.
        framesSinceLook = 0;
        if (!ReferenceEquals(watchedRoom, before) || (!answer.IsError && answer.Value.Users.SequenceEqual(before.Users)))
            return;

        // After an error Value is null, so the room is no longer watched and the failure is
        // reported once.
        watchedRoom = answer.Value;
        RoomUpdated?.Invoke(answer);
    });
}
