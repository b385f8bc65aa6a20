/*
 * Tests the online features against the local service: scoreboards, invitations, links, signing in
 * after an offline start, echo requests and the player's own row in a page. Users meet in a shared
 * folder: shared.SignIn adds one directly, while OnlineGame runs one user's game in an isolated
 * run, and what one run stores is there for the next. Answers come through callbacks, so a test
 * lets frames run before it checks what they collected. AssertBothLists and Page reduce score
 * lists to values that are easy to compare.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Quovia.Tests;

public sealed class OnlineTests : IDisposable
{
    readonly ServiceFolder shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// The order of the runs matters: Bob needs a score to appear in Ann's list, and in the third
    /// run he accepts what she sent in the second.
    /// </summary>
    [Fact]
    public void Two_users_compete_on_a_board_and_one_challenges_the_other()
    {
        var folder = shared.Folder;
        shared.SignIn("Unlisted");
        Isolated.Run(() =>
        {
            using var bob = new OnlineGame(new(folder, "Bob"));
            bob.Submit(bob.Levels[1], 500, "50");
        });
        Isolated.Run(() =>
        {
            using var ann = new OnlineGame(new(folder, "Ann"));
            ann.Submit(ann.Levels[1], 900, "90");
            // A lower score after a better one must leave the 900 standing, which AssertBothLists
            // checks.
            ann.Submit(ann.Levels[1], 100, "10");
            var page = AssertBothLists(ann);

            // The name belongs to a signed-in user but the row's id is 42. The call must still
            // succeed, inviting Bob and passing over this row.
            page.Add(new HighScoreEntry(3, name: "Unlisted", onlineUserId: "42", 1, 1));
            List<bool> results = [];
            QuestFriends.InviteFriendsAutomatic(OnlineGame.Session(ann.Levels[1], Difficulty.Hard), page, 900, true, results.Add);
            ann.Settle();
            Assert.Equal([true], results);
            Assert.Equal((1, 0), (ann.CountLogged("Invited Bob"), ann.CountLogged("Invited Unlisted")));
        });
        Isolated.Run(() =>
        {
            // AcceptInvite starts the game from the waiting invitation, so the level and
            // difficulty are set by the time the constructor returns.
            using var bob = new OnlineGame(new(folder, "Bob") { AcceptInvite = true });
            Assert.True(bob.System.IsOnline && QuestFriends.IsRunningOnInvite);
            Assert.Equal(("second", Difficulty.Hard), (QuestFriends.InviteLevel!.levelId, QuestFriends.InviteDifficulty));
            AssertBothLists(bob);
        });
    }

    /// <summary>
    /// The same call meets three conditions in turn: no handler for the panel, a handler, and a
    /// disposed service. The first fails at the panel and the third at the room, and each failure
    /// leaves its own log line.
    /// </summary>
    [Fact]
    public void The_platforms_own_panel_invites_to_a_room_of_the_song_and_a_panel_or_room_that_cannot_be_had_says_so()
    {
        var folder = shared.Folder;
        shared.SignIn("Bob");
        Isolated.Run(() =>
        {
            using var ann = new OnlineGame(new(folder, "Ann"));
            List<string> panels = [];
            List<bool> results = [];
            void Invite() => QuestFriends.InviteFriendsNative(
                OnlineGame.Session(ann.Levels[1], Difficulty.Hard), [], 900, results.Add, isOnlyInvitingPassedFriends: true);

            Invite();
            ann.Settle();
            ann.Service.InvitePanelRequested += (room, invitable) =>
                panels.Add($"{room.Data["apiKey"]} {string.Join(' ', invitable.Select(user => user.DisplayName))}");
            Invite();
            ann.Settle();
            ann.Service.Dispose();
            Invite();
            ann.Settle();

            Assert.Equal([false, true, false], results);
            Assert.Equal(["playing_neonii_itsuptown_hard Bob"], panels);
            Assert.Equal((1, 1), (ann.CountLogged("Universal Invite - "), ann.CountLogged("Create Room - ")));
            var options = QuestFriends.RoomOptions;
            Assert.Equal((UserOrdering.PresenceAlphabetical, TimeSpan.FromDays(7), false),
                (options.Ordering, options.RecentlyMetTimeWindow, options.ExcludeRecentlyMet));
        });
    }

    /// <summary>
    /// Bob joins Ann's room by accepting her invitation, then makes a room of his own. Asking about
    /// the first room must leave out Ann, who is in it; judged by the newer room, she would be
    /// listed beside Cat.
    /// </summary>
    [Fact]
    public void The_friends_invitable_to_a_room_leave_out_those_already_in_that_room_whichever_room_was_made_last()
    {
        var folder = shared.Folder;
        shared.SignIn("Cat");
        shared.SignIn("Bob");
        var joined = shared.SignIn("Ann").InviteEveryone("playing_neonii_dawn_easy").Id;
        Isolated.Run(() =>
        {
            using var bob = new OnlineGame(new(folder, "Bob") { AcceptInvite = true });
            QuestFriends.GetRoom(OnlineGame.Session(bob.Levels[0], Difficulty.Easy), 0, room => Assert.NotNull(room));
            bob.Settle();
            List<string> listed = [];
            QuestFriends.GetFriends(joined, friends => listed.AddRange(friends!.Select(friend => friend.DisplayName)));
            bob.Settle();
            Assert.Equal(["Cat"], listed);
        });
    }

    /// <summary>
    /// The second link has an extra part in front and an unknown difficulty, which falls back to
    /// Beginner. The third lacks the playing part, and the fourth names a song that is not among
    /// the levels.
    /// </summary>
    [Theory]
    [InlineData("playing_neonii_itsuptown_medium", "second", Difficulty.Medium)]
    [InlineData("x_playing_neonii_dawn_unheard", "first", Difficulty.Beginner)]
    [InlineData("neonii_dawn_hard", null, default(Difficulty)), InlineData("playing_a_b_hard", null, default(Difficulty))]
    public void A_link_names_a_level_or_is_ignored_with_its_error(string link, string? levelId, Difficulty difficulty)
    {
        var folder = shared.Folder;
        Isolated.Run(() =>
        {
            CultureInfo.CurrentCulture = new CultureInfo("tr");
            using var game = new OnlineGame(new(folder, "Ann") { Link = link });
            Assert.Equal((levelId, difficulty), (QuestFriends.InviteLevel?.levelId, QuestFriends.InviteDifficulty));
            Assert.Equal(levelId is null ? 1 : 0, game.CountLogged("DeepLink Message: "));
        });
    }

    /// <summary>
    /// A part counts as read when an underscore stands before it. In a_b_medium that holds for
    /// medium and b but not for a, so the artist stays empty; in hard it holds for nothing, and the
    /// difficulty stays Beginner. Two underscores in a row give an empty artist, which is accepted.
    /// The error is None even when the result is false, so these failures show in the return value
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("x_playing_a_b_hard", true, "a", "b", Difficulty.Hard)]
    [InlineData("playing__b_beginner", true, "", "b", Difficulty.Beginner)]
    [InlineData("a_b_medium", false, "", "b", Difficulty.Medium), InlineData("b_easy", false, "", "", Difficulty.Easy)]
    [InlineData("hard", false, "", "", Difficulty.Beginner), InlineData("", false, "", "", Difficulty.Beginner)]
    public void A_key_is_read_from_its_end_and_a_short_one_keeps_the_fields_read_before_it_ran_out(
        string key, bool isRead, string artist, string song, Difficulty difficulty)
    {
        bool read = QuestGameSystem.TryGetPresenceDataFields(key, out var a, out var s, out var d, out var error);
        Assert.Equal((isRead, artist, song, difficulty, PresenceError.None), (read, a, s, d, error));
    }

    [Fact]
    public void An_invitation_accepted_in_the_game_is_followed_unless_its_room_is_not_a_number()
    {
        var folder = shared.Folder;
        shared.SignIn("Bob");
        shared.SignIn("Ann").InviteEveryone("playing_neonii_dawn_easy");
        Isolated.Run(() =>
        {
            using var bob = new OnlineGame(new(folder, "Bob"));
            // A room that is not a number is dropped, and must not keep the proper invitation
            // below from being followed.
            QuestFriends.OnLaunchedFromAcceptingInvite(new Answer<string>("the lobby"));
            bob.Settle();
            Assert.False(QuestFriends.IsRunningOnInvite);

            bob.Service.AcceptInvitation();
            bob.Settle();
            Assert.Equal("first", QuestFriends.InviteLevel?.levelId);
        });
    }

    [Fact]
    public void After_an_offline_start_the_menu_prompts_once_and_signs_in_when_it_finds_the_network()
    {
        var folder = shared.Folder;
        Isolated.Run(() =>
        {
            // Bound but not listening, the port refuses connections.
            using var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // Port 0 lets the system choose a free port, which the probe address then takes from
            // LocalEndPoint.
            server.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            using var game = new OnlineGame(new(folder, "Ann") { ProbeAddress = new Uri($"http://{server.LocalEndPoint}/") });
            List<string> prompts = [];
            game.System.OnCustomizedPrompt += prompts.Add;

            // The second visit fails like the first but must not add a second prompt.
            Assert.Equal([(false, "Unknown"), (false, "Unknown")], [EnterMenu(), EnterMenu()]);
            Assert.Equal(["menu.connection.denied.bread"], prompts);

            server.Listen();
            // Accept blocks, so it needs a thread of its own; as a background thread it cannot
            // keep the test process alive if no probe arrives. It serves a single connection.
            new Thread(() =>
            {
                using var client = server.Accept();
                // The request is read before the answer goes out, since closing a socket with
                // unread data may reset the connection and lose the answer.
                client.Receive(new byte[1024]);
                client.Send("HTTP/1.1 204 No Content\r\n\r\n"u8);
            })
            { IsBackground = true }.Start();
            Assert.Equal((true, "Ann"), EnterMenu());

            (bool, string) EnterMenu()
            {
                game.System.CheckOnlineStatus(_ => { }, isVerbose: true);
                game.Settle();
                return (game.System.IsOnline, game.System.GetPlayerName());
            }
        });
    }

    [Theory]
    [InlineData("127.0.0.1", false, true, null)]
    [InlineData("127.0.0.1", true, false, "<color=red>Ping Cancelled</color>\n")]
    [InlineData("", false, false, "System.ArgumentNullException")]
    public void An_echo_request_reports_its_round_trip_or_says_why_it_has_none(
        string host, bool isCancelled, bool answers, string? logged) => Isolated.OnStage((stage, log) =>
    {
        (bool, long)? report = null;
        var ping = DelayedAction.unscaledTime.StartRoutine(
            NetworkHelper.Ping(host, (isOnline, roundTrip) => report = (isOnline, roundTrip), new(isCancelled)));
        // The reply arrives in real time, however much time the stage has run, so short runs are
        // repeated for up to 10 real seconds.
        Assert.True(SpinWait.SpinUntil(() => stage.RunUntil(() => !ping.IsRunning, 0.1), TimeSpan.FromSeconds(10)));

        // Where this machine may not send echo requests at all, the game is refused too, and says why.
        if (answers && !MaySendEchoRequests())
            (answers, logged) = (false, "");
        Assert.Equal(answers, report!.Value.Item1);
        // Without an answer the upper bound is 0 as well, so the round trip must be exactly 0.
        Assert.InRange(report.Value.Item2, 0, answers ? NetworkHelper.PingTimeoutMS : 0);
        if (logged is null)
            Assert.Empty(log.Entries);
        else
            Assert.StartsWith(logged, Assert.Single(log.Entries).Text, StringComparison.Ordinal);
    });

    /// <summary>
    /// A timeout comes back as a status and not as an exception, so the reply is ignored: what
    /// counts is whether sending throws.
    /// </summary>
    static bool MaySendEchoRequests()
    {
        try
        {
            using var ping = new System.Net.NetworkInformation.Ping();
            ping.Send(IPAddress.Loopback, NetworkHelper.PingTimeoutMS);
            return true;
        }
        catch (System.Net.NetworkInformation.PingException)
        {
            return false;
        }
    }

    [Fact]
    public void The_players_row_is_put_into_every_page_and_a_submission_shows_at_once_in_both_cached_lists()
    {
        var folder = shared.Folder;
        Isolated.Run(() =>
        {
            using var game = new OnlineGame(new(folder, "Ann"));
            // The page holds the scores 30, 20 and 10. With 5 points Ann is below them, so she
            // takes the last row and keeps her rank of 77.
            Assert.Equal("1:A 2:B 77:Ann", Page(score: 5, rank: 77));
            // A rank of 0 stands for an unknown one and is shown as the largest uint.
            Assert.Equal("1:A 2:B 4294967295:Ann", Page(score: 5));
            // 25 falls between 30 and 20, so B moves down to rank 3 and C drops out.
            Assert.Equal("1:A 2:Ann 3:B", Page(score: 25));
            // Row C carries Ann's own id here, so it goes and she is not listed twice.
            Assert.Equal("1:Ann 2:A 3:B", Page(score: 35, idOfC: game.System.GetOnlineUserId()));
            // A score of 0 earns no row, and the page stays as it was.
            Assert.Equal("1:A 2:B 3:C", Page(score: 0));

            var board = Highscores.GetHighscoreId(game.Levels[0], Difficulty.Hard);
            // This fills the cache and submits nothing to the service, yet both list types count
            // as fresh afterwards.
            Highscores.AddOwnScoreToCache(board, new(true, 0, 5, "50"));
            Assert.Single(Highscores.GetCachedHighscore(HighScoreType.Friends, board));
            Assert.Equal([true, true],
                Enum.GetValues<HighScoreType>().Select(type => Highscores.HasFreshHighscoreCache(type, board)));
            Assert.Equal(game.Fetch(game.Levels[0], HighScoreType.Friends),
                Highscores.GetCachedHighscore(HighScoreType.Friends, board));

            game.Service.Dispose();
            Highscores.GetService().GetGlobalList(board, 0, 1, (_, result) => Assert.Equal("NotLoggedIn", $"{result}"));
        });
    }

    /// <summary>
    /// 99 points would come first on the page, but without a signed-in user nothing is put in.
    /// </summary>
    [Fact]
    public void Without_a_user_there_is_no_own_row() => Isolated.OnStage((_, _) => Assert.Equal("1:A 2:B 3:C", Page(score: 99)));

    static string Page(int score, uint rank = 0, string idOfC = "3")
    {
        List<HighScoreEntry> page = [new(1, "A", "1", 0, 30), new(2, "B", "2", 0, 20), new(3, "C", idOfC, 0, 10)];
        // The list is changed in place, so the rows are read from page afterwards.
        Highscores.InjectOwnRank(page, new(true, rank, score, "50"), pageSize: 3);
        return string.Join(' ', page.Select(row => $"{row.rank}:{row.name}"));
    }

    /// <summary>
    /// Expects the same two rows from each list type, and so relies on Ann and Bob having submitted
    /// 900 and 500 on the second level. The percentage goes in as text and comes back as a number.
    /// </summary>
    static List<HighScoreEntry> AssertBothLists(OnlineGame game)
    {
        var pages = Enum.GetValues<HighScoreType>().Select(type => game.Fetch(game.Levels[1], type)).ToList();
        Assert.All(pages, page => Assert.Equal(
            [(1u, "Ann", 900L, 90), (2u, "Bob", 500L, 50)], page.Select(row => (row.rank, row.name, row.score, row.percentage))));
        return pages[0];
    }
}
