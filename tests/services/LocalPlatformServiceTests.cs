/*
 * Tests the local platform service against a real database in a temporary folder. The test
 * framework makes a new instance of the class for each test, so no test sees another's users or
 * scores. Several services opened on one folder stand for several players' games, and they meet
 * only through what is stored there. Answers arrive only when DeliverAnswers is called, which the
 * Await helper does until the callback has run. The probe tests put a small web server of their
 * own in place of the page.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quovia.Tests;

public sealed class LocalPlatformServiceTests : IDisposable
{
    readonly ServiceFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_board_ranks_each_users_best_and_takes_names_as_plain_text()
    {
        // Quotes, comment signs, braces and path steps have to come back unchanged, as parts of a
        // name and nothing more.
        const string board = "x'; DROP TABLE scores; -- {0}", robert = "../Robert'); DROP TABLE users;--";
        var (ann, bob, cat) = (folder.SignIn("Ann"), folder.SignIn(robert), folder.SignIn("Cat"));
        cat.Submit(board, 100, 1);
        ann.Submit(board, 500, 2);
        bob.Submit(board, 900, 3);
        cat.Submit(board, 500);
        ann.Submit(board, 500, 4);
        bob.Submit(board, 200, 5);

        // Bob's later 200 does not replace his 900, while Cat's 500 replaces her 100. Ann and Cat
        // tie at 500 with Ann ahead, and her second 500 does not displace the extra byte 02 that
        // came with her first.
        Assert.Equal(
            [(1u, robert, 900L, "03"), (2u, "Ann", 500L, "02"), (3u, "Cat", 500L, "")],
            ann.Board(board).Select(row => (row.Rank, row.User.DisplayName, row.Score, Convert.ToHexString(row.ExtraData))));
        // Signing in again under the same name must give the same user, not a second one.
        Assert.Equal(folder.SignIn(robert).User(), Assert.Single(cat.Board(board, count: 1)).User);
        Assert.Empty(ann.Board("unknown"));
        // The database is the only entry even with the services still open, so the path steps in
        // the name have made nothing here.
        Assert.Equal([folder.Database], Directory.GetFileSystemEntries(folder.Folder));
    }

    [Fact]
    public void An_answer_comes_on_the_callers_thread_and_never_in_the_frame_that_asked()
    {
        var ann = folder.SignIn("Ann");
        int? thread = null;
        ann.GetLoggedInUser(_ => thread = Environment.CurrentManagedThreadId);
        // This first delivery belongs to the frame that asked and must bring nothing; the answer
        // waits for the second.
        ann.DeliverAnswers();
        Assert.Null(thread);
        ann.DeliverAnswers();
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void Two_games_start_and_write_at_once_and_closing_loses_nothing()
    {
        Parallel.ForEach(["Ann", "Bob"], name =>
        {
            // Opened without the folder's helper, whose plain list of services is not made for two
            // threads at once. The long lock timeout lets one game wait while the other writes.
            using var game = new LocalPlatformService(new(folder.Folder, name) { LockTimeoutSeconds = 30 });
            Assert.Null(game.Start().Error);
            // No answer is awaited, so closing the game at the end of the block has to see all 20
            // writes through.
            for (var score = 1; score <= 20; score++)
                game.WriteEntry("board", score, [], _ => { });
        });
        Assert.Equal([20, 20], folder.SignIn("Cat").Board("board").Select(row => row.Score));
    }

    [Fact]
    public void A_count_achievement_unlocks_at_its_target_for_that_user_alone()
    {
        const string name = "TotalScoreMedium";
        var ann = folder.SignIn("Ann");
        // Waits for the answer, so that the count is settled before the next line reads it.
        ServiceError? Add(string to, uint count) => ann.Await<ServiceError?>(done => ann.AddAchievementCount(to, count, done));

        Add(name, 249_999);
        Assert.False(ann.Achievement(name).Value!.IsUnlocked);
        Add(name, 1);
        // 249,999 and 1 make 250,000, the first count at which the achievement is unlocked.
        Assert.Equal(new(name, true, 250_000), ann.Achievement(name).Value);
        Assert.Equal(new(name, false, 0), folder.SignIn("Bob").Achievement(name).Value);
        Assert.Equal(ServiceErrorCode.Refused, Add("PerfectBoost", 1)?.Code);
        Assert.Equal(ServiceErrorCode.NotFound, ann.Achievement("Unheard").Error?.Code);
        Assert.Empty(folder.Warnings);
    }

    [Fact]
    public void The_newest_invitation_outlasts_its_senders_game_and_is_accepted_once()
    {
        // Bob must be known to the service before Ann invites, because InviteEveryone reaches only
        // the users it is given as invitable.
        folder.SignIn("Bob");
        // Ann's game closes before Bob's starts, so the invitation must live in the database. The
        // folder disposes of her service again at the end, so Dispose has to bear a second call.
        using (var ann = folder.SignIn("Ann"))
        {
            ann.InviteEveryone("older");
            ann.InviteEveryone("newer");
        }

        var accepting = folder.Options("Bob") with { AcceptInvite = true };
        var bob = folder.Open(accepting);
        var launch = bob.Start().Value!;
        Assert.Equal(LaunchType.Invite, launch.Type);
        Assert.Equal("newer", bob.Await<Answer<Room>>(done => bob.JoinRoom(launch.RoomId, done)).Value!.Data["apiKey"]);

        // The same options find nothing the second time: the newer invitation is used up, and the
        // older one does not take its place.
        Assert.Equal(LaunchType.Normal, folder.Open(accepting).Start().Value!.Type);
        Assert.Contains("no invitation", Assert.Single(folder.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_rooms_owner_hears_of_friends_coming_and_going()
    {
        var (ann, bob) = (folder.SignIn("Ann"), folder.SignIn("Bob"));
        var room = ann.InviteEveryone("key");
        List<int> counts = [];
        ann.RoomUpdated += update => counts.Add(update.Value!.Users.Count);

        foreach (var visit in new Action[] { bob.AcceptInvitation, () => bob.LeaveRoom(room.Id, _ => { }) })
        {
            visit();
            // Leaving is sent without waiting for its answer, so a further request is awaited to
            // give it time to go through.
            bob.User();
            // Ann hears of a change only while she delivers answers, and not necessarily in the
            // first frame.
            for (var frame = 0; frame < 400; frame++)
                ann.DeliverAnswers();
        }

        // Ann and Bob make 2, and Ann alone makes 1. An update repeated in any of the frames would
        // lengthen the list.
        Assert.Equal([2, 1], counts);
    }

    [Fact]
    public void The_invitation_panel_lists_the_invitable_in_the_options_order_to_a_host_that_shows_it()
    {
        var ann = folder.SignIn("Ann");
        var others = new[] { "dan", "Eve", "bob", "Cat" }.Select(folder.SignIn).ToList();
        // The capital letter picks who gets a presence: Eve and Cat do, dan and bob do not.
        foreach (var playing in others.Where(other => char.IsUpper(other.User().DisplayName[0])))
            Assert.Null(playing.Await<ServiceError?>(done => playing.SetPresence("main_menu", false, done)));
        // Launch and Invitable both read this one object, so setting its room or ordering later
        // changes what both of them ask for.
        var options = new RoomOptions { Ordering = UserOrdering.PresenceAlphabetical };
        options.RoomId = ann.Await<Answer<Room>>(done => ann.CreateAndJoinPrivateRoom(8, options, done)).Value!.Id;
        List<string> panels = [];

        // Refused although the room exists, because nothing listens for the panel yet.
        Assert.Equal(ServiceErrorCode.Refused, Launch()?.Code);
        ann.InvitePanelRequested += (room, invitable) => panels.Add($"{room.Id == options.RoomId}: {Names(invitable)}");
        Assert.Null(Launch());
        // Those with a presence come first, and each group is in alphabetical order.
        Assert.Equal("Cat Eve bob dan", Invitable());
        options.Ordering = UserOrdering.None;
        Assert.Null(Launch());
        // Without an ordering the users are expected by their id, whatever their names or
        // presence.
        var byId = Names(others.Select(other => other.User()).OrderBy(user => user.Id));
        Assert.Equal(byId, Invitable());
        Assert.Null(ann.Await<ServiceError?>(done => ann.LeaveRoom(options.RoomId, done)));
        Assert.Equal(ServiceErrorCode.Refused, Launch()?.Code);
        // Two launches succeeded and two were refused, so exactly two panels may have been asked
        // for.
        Assert.Equal(["True: Cat Eve bob dan", $"True: {byId}"], panels);

        ServiceError? Launch() => ann.Await<ServiceError?>(done => ann.LaunchInvitePanel(options, done));
        string Invitable() =>
            Names(ann.Await<Answer<IReadOnlyList<PlatformUser>>>(done => ann.GetInvitableUsers(options, done)).Value!);
        static string Names(IEnumerable<PlatformUser> users) => string.Join(' ', users.Select(user => user.DisplayName));
    }

    [Theory]
    [InlineData("playing_a_b_hard", LaunchType.Deeplink, 0), InlineData("", LaunchType.Normal, 1)]
    [InlineData("a\n<b>", LaunchType.Normal, 1)]
    public void A_malformed_link_is_reported_and_ignored(string link, LaunchType launch, int warnings)
    {
        // A well-formed link makes the launch a deeplink without a warning. One with a line break
        // and markup still lets the game start, as a normal launch with one warning.
        Assert.Equal(launch, folder.Open(folder.Options("Ann") with { Link = link }).Start().Value!.Type);
        Assert.Equal(warnings, folder.Warnings.Count);
    }

    [Fact]
    public async Task The_probe_waits_for_a_slow_page_as_long_as_a_web_request_does()
    {
        // Port 0 lets the system pick a free port, which the probe's address then takes from the
        // listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var ann = folder.Open(folder.Options("Ann") with { ProbeAddress = new Uri($"http://{server.LocalEndpoint}/") });

        // Await blocks its thread until the answer comes, so it runs on another one while this
        // method plays the server.
        var probing = Task.Run(() => ann.Await<bool>(ann.Probe));
        using var client = await server.AcceptSocketAsync();
        client.Receive(new byte[1024]);
        // The page stays silent for 2.5 seconds, and the probe's default timeout must be longer
        // than that.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        client.Send("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        Assert.True(await probing);
    }

    [Theory]
    [InlineData("200 OK", true), InlineData("503 Unavailable", false), InlineData(null, false)]
    public async Task The_probe_is_online_only_when_its_page_answers_in_time(string? status, bool isOnline)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // With no status the probe has to run into its timeout, so a short one keeps the test
        // quick. The other cases get 20 seconds, so that a slow machine does not pass for an
        // offline page.
        var ann = folder.Open(folder.Options("Ann") with
        {
            ProbeAddress = new Uri($"http://{server.LocalEndpoint}/"),
            ProbeTimeout = TimeSpan.FromSeconds(status is null ? 0.3 : 20),
        });

        var probing = Task.Run(() => ann.Await<bool>(ann.Probe));
        // Without a status the connection is never accepted here. The system still completes it
        // for the listener, so the probe connects and waits for a reply that does not come.
        using var client = status is null ? null : await server.AcceptSocketAsync();
        client?.Receive(new byte[1024]);
        client?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Assert.Equal(isOnline, await probing);
    }
}
