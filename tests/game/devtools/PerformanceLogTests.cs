/*
 * Covers the frame-rate overlay, the posting of log rows, the session report and the memory table.
 * A comma-decimal culture is in force throughout, so numbers that must be written with a point
 * would show it if they followed the current culture. The posting tests talk to a real loopback
 * socket: Post runs as a routine on simulated frames while the network answers in real time, so
 * they keep running the host until it ends. The culture and GameLog.server outlive a test and are
 * put back in Dispose.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace Quovia.Tests;

public sealed class PerformanceLogTests : StageTest
{
    /// <summary>
    /// Read by the field initialiser, which runs before the constructor body replaces the culture,
    /// so this is the value to go back to.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    // A language that writes its decimals with a comma.
    public PerformanceLogTests() => CultureInfo.CurrentCulture = new("de-DE");

    /// <summary>
    /// xUnit calls this after each case. Without it the next test would inherit the German culture
    /// and a server address that may no longer answer.
    /// </summary>
    public override void Dispose()
    {
        (CultureInfo.CurrentCulture, GameLog.server) = (culture, "");
        base.Dispose();
    }

    [Theory]
    [InlineData(70, false), InlineData(90, true)]
    public void The_overlay_shows_the_rate_in_green_only_above_72(int rate, bool isGreen)
    {
        // The text doubles as the format for the rate: the overlay fills in {0}, so the label must
        // contain it beforehand.
        var label = new Label { Text = "{0} FPS" };
        var log = Place(Node("Root", new LogModuleRoot(), new GameLog(), Node("LogVisualizer", new LogVisualizer()),
            Node("Canvas", new Canvas(), Node("LogPanel", new LogPanel(), Node("lblFPS", label))))).Get<GameLog>()!;
        Host.FrameRate = rate;
        Host.RunFor(2.1);
        // The measured rate may lag a little behind the set one, so a margin of 5 is allowed. The
        // cases of 70 and 90 keep clear of the limit of 72 in spite of it.
        Assert.InRange(log.FPS, rate - 5, rate);
        Assert.Equal(($"{log.FPS} FPS", isGreen ? Color.Green : Color.Red), (label.Text, label.Color));
    }

    [Fact]
    public void The_overlay_stands_before_the_last_player_camera_found_on_every_hundredth_frame()
    {
        var canvas = new Canvas();
        Place(Node("Root", new LogModuleRoot(), new GameLog(), Node("LogVisualizer", new LogVisualizer()),
            Node("Canvas", canvas, Node("LogPanel", new LogPanel(), Node("lblFPS", new Label { Text = "{0} FPS" })))));
        Camera PlayerCamera() => Place(Node("PlayerCamera", new Camera())).Get<Camera>()!;
        // A camera under another name, which the overlay must pass over.
        Place(Node("Camera", new Camera()));
        var first = PlayerCamera();
        Host.Step();
        Assert.Equal((first, 4f), (canvas.Camera, canvas.PlaneDistance));

        var (second, third) = (PlayerCamera(), PlayerCamera());
        // The search takes place on the first frame and again a hundred later. These 99 steps end
        // on frame 100, still with the first camera; the next step is frame 101 and picks the last
        // one added.
        Host.Step(99);
        Assert.Same(first, canvas.Camera);
        Host.Step();
        Assert.Same(third, canvas.Camera);
        Assert.NotSame(second, canvas.Camera);
    }

    [Fact]
    public void A_request_reaches_the_server_with_its_values_escaped()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        GameLog.server = $"http://{server.LocalEndpoint}";
        // The tag holds a space, an ampersand, an equals sign and a non-ASCII letter, each of
        // which would spoil the query if it were sent unescaped.
        var log = Place(new GameLog { CurrentTag = "rings & städte=1", TrackedObject = Place(Node("Ship").At(1.26f, -2, 30)) });
        Host.RunFor(0.5);

        var post = log.StartRoutine(log.Post());
        // Waits up to ten seconds for a connection, so that a request that never comes fails here
        // instead of blocking in AcceptTcpClient.
        Assert.True(server.Server.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead));
        using var client = server.AcceptTcpClient();
        // The request line splits into method, path, query and protocol, so the query is at index
        // 2.
        string[] request = new StreamReader(client.GetStream()).ReadLine()!.Split(' ', '?');
        Host.Step(2);
        // The server has not answered yet, so the routine must still be waiting after two frames.
        Assert.True(post.IsRunning);
        client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8);
        // Simulated time can run ahead of the socket, so short runs are repeated until the reply
        // is in or ten real seconds are over.
        Assert.True(SpinWait.SpinUntil(() => Host.RunUntil(() => !post.IsRunning, 0.1), TimeSpan.FromSeconds(10)));

        var query = HttpUtility.ParseQueryString(request[2]);
        Assert.Equal(["GET", "/log.php"], request[..2]);
        Assert.Equal("name project session_id device tag elapsed_time frame_rate track_pos", string.Join(' ', query.AllKeys));
        Assert.Equal(("drovenly_", "rings & städte=1", "0.5"), (query["project"], query["tag"], query["elapsed_time"]));
        // Each coordinate is rounded to one decimal, 1.26 to 1.3, and written with a point despite
        // the culture.
        Assert.Equal("(1.3, -2.0, 30.0)", query["track_pos"]);
        Assert.Matches(@"^UnknownWorld \d{6}-\d\d:\d\d:\d\d$", query["session_id"]);
        Assert.Empty(Logged.Entries);
    }

    [Theory]
    [InlineData("", "tag", 1), InlineData("http://127.0.0.1:9", null, 1), InlineData("no address", "tag", 1)]
    public void A_request_without_a_server_or_that_cannot_be_built_is_logged_as_failed(string server, string? tag, int complaints)
    {
        // The cases are no server at all, a null tag and text that is no address. Each must end
        // the routine and log exactly one line starting with the server as given.
        GameLog.server = server;
        var log = Place(new GameLog { CurrentTag = tag! });
        var post = log.StartRoutine(log.Post());
        Assert.True(SpinWait.SpinUntil(() => Host.RunUntil(() => !post.IsRunning, 0.1), TimeSpan.FromSeconds(10)));
        Assert.Equal(complaints,
            Logged.Entries.Count(entry => entry.Text.StartsWith("Failed Post to " + server, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second password itself contains a slash and an @, so everything up to the last @ has to
    /// go. The third address cannot be parsed even without its user part, and must be shortened all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("http://alice:s3cret@{0}", "http://{0}"), InlineData("http://alice:s3/cr@t@{0}", "http://{0}")]
    [InlineData("http://alice:s3cret@no address", "http://no address")]
    public void The_log_shows_an_unreachable_server_without_its_user_name_and_password(string address, string shown)
    {
        // Opened and closed again to obtain a port on which nothing is listening, so that the
        // connection is refused.
        using var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        string endpoint = $"{closed.LocalEndpoint}";
        closed.Stop();
        GameLog.server = string.Format(CultureInfo.InvariantCulture, address, endpoint);
        var log = Place(new GameLog());

        var post = log.StartRoutine(log.Post());
        Assert.True(SpinWait.SpinUntil(() => Host.RunUntil(() => !post.IsRunning, 0.1), TimeSpan.FromSeconds(10)));

        string line = Assert.Single(Logged.Entries).Text;
        Assert.StartsWith($"Failed Post to {string.Format(CultureInfo.InvariantCulture, shown, endpoint)}/log.php?", line);
        Assert.DoesNotContain("alice", line);
        Assert.DoesNotContain("s3", line);
    }

    [Fact]
    public void A_session_is_reported_by_tag_without_the_rows_that_have_no_place()
    {
        var viewer = new LogVisualizer();
        foreach (var (place, tag, rate) in ((string, string, string)[])
            [("(1.5, x, 3)", "sea", "60"), ("", "sea", "1"), ("(1, 2)", "sea", "1"), ("(", "sea", "1"),
                ("(0, 1, 0)", "hill", "55"), ("(2, 0, 0)", "sea", "31")])
            viewer.model.InsertLogRowItem("pc", new("", "World 261226-15:00:09", "pc", "2.5", place, tag, rate));

        viewer.OutputStatistics("pc", Assert.Single(viewer.GetSessionsForDevice("pc")));
        // An unknown session adds no line, so the single entry below is the report of the first
        // call.
        viewer.OutputStatistics("pc", "unknown");

        // The rates left are 60, 55 and 31: 146 / 3 = 48.7 on average. Of these 60 alone is
        // acceptable, giving 1 of 3 overall, 1 of 2 for sea and 0 of 1 for hill. Tags follow the
        // order of their first row.
        Assert.Equal("""
            pc  World/261226-15:00:09
            TotalFrames 3 avg: 48.7 lowest 31 highest 60 % acceptable frames 33.33 %
            > Tag sea avg: 45.5 lowest 31 highest 60 % acceptable frames 50.00 % 1/2
            > Tag hill avg: 55.0 lowest 55 highest 55 % acceptable frames 0.00 % 0/1

            """, Assert.Single(Logged.Entries).Text);
        Assert.Equal((3, new LogVisualizer.LogPoint(new(1.5f, 0.5f, 3), 1, "sea")), (viewer.view!.Length, viewer.view[0]));
    }

    [Fact]
    public void The_memory_table_holds_more_than_four_gigabytes()
    {
        // All three sizes are beyond the 4,294,967,295 that an unsigned 32-bit number can hold, so
        // a narrower type on the way to the table would change them.
        MemoryLogger.Log("big", new(Heap: 6_000_000_000, UsedHeap: 5_000_000_000, Reserved: 7_000_000_000));
        MemoryLogger.Dump();
        Assert.Matches("^Tag, Allocated, .*\nbig , 6000000000, 7000000000, 1000000000, 5000000000, 0\n$",
            Logged.Entries[^1].Text);
    }
}
