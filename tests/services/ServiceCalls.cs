/*
 * Turns the service's callbacks into plain return values for the tests. The other helpers go
 * through Await, which sends a request and delivers answers on the calling thread until one
 * arrives. A test can therefore rely on one call being answered before it makes the next.
 */
namespace Quovia.Tests;

/// <summary>Requests to a platform service, each followed by frames until it is answered.</summary>
static class ServiceCalls
{
    extension(IPlatformService service)
    {
        public T Await<T>(Action<Action<T>> request)
        {
            List<T> answers = [];
            request(answers.Add);
            // Delivers at least once and gives up after 30 seconds, so a lost answer fails the
            // test instead of hanging it.
            SpinWait.SpinUntil(() =>
            {
                service.DeliverAnswers();
                return answers.Count > 0;
            }, TimeSpan.FromSeconds(30));
            // Fails when no answer came, and also when one delivery called back twice.
            return Assert.Single(answers);
        }

        public Answer<LaunchDetails> Start() => service.Await<Answer<LaunchDetails>>(done => service.Initialize("test", done));

        public PlatformUser User() => service.Await<Answer<PlatformUser>>(service.GetLoggedInUser).Value!;

        public ServiceError? Submit(string board, long score, params byte[] extra) =>
            service.Await<ServiceError?>(done => service.WriteEntry(board, score, extra, done));

        public IReadOnlyList<BoardEntry> Board(string board, int count = 10) =>
            service.Await<Answer<IReadOnlyList<BoardEntry>>>(done => service.GetEntries(board, count, default, done)).Value!;

        public Answer<AchievementProgress> Achievement(string name) =>
            service.Await<Answer<AchievementProgress>>(done => service.GetAchievementProgress(name, done));

        // Opens a private room that carries the key, then invites the users listed as invitable
        // one after another, failing at the first error.
        public Room InviteEveryone(string key)
        {
            var options = new RoomOptions { Data = { ["apiKey"] = key } };
            var room = service.Await<Answer<Room>>(done => service.CreateAndJoinPrivateRoom(8, options, done)).Value!;
            // The list of invitable users is asked for with the same options, so they must name
            // the new room first.
            options.RoomId = room.Id;
            var friends = service.Await<Answer<IReadOnlyList<PlatformUser>>>(done => service.GetInvitableUsers(options, done));
            foreach (var friend in friends.Value!)
                Assert.Null(service.Await<ServiceError?>(done => service.InviteUser(room.Id, friend.InviteToken, done)));
            return room;
        }
    }
}
