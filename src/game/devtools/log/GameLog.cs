/*
 * Measures the frame rate over short periods and packs it, with the session, device, tag and
 * tracked position, into a web request. OnFrame keeps the figure up to date, while nothing is sent
 * until a caller runs Post as a routine. Post has Send build the address from a Sample and start
 * the request, then waits for it across frames. Failures before and after the start both end in
 * ReportFailure, which logs the address without its credentials.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Velquarin.Modules.LogModules;

/// <summary>Counts frames, and can report the figure to a log server on the developers' network.</summary>
public sealed class GameLog : SceneComponent
{
    const string Project = "drovenly_";
    const int TimeoutSeconds = 10;

    /// <summary>The scheme and host of the log server.</summary>
    public static string server = "";

    /// <summary>
    /// The default of 4 gives a period of 0.25 seconds. Higher values refresh the figure sooner but
    /// average over fewer frames.
    /// </summary>
    public float UpdateRatePerSec = 4;

    SceneNode? _transform;
    uint _frameCount;
    int _fps;
    float _dt;
    string _sessionID = "";
    float _realTimeSinceStartup;
    string _currentTag = "default_tag";

    public int FPS => _fps;

    /// <summary>A node whose place in the world each request carries.</summary>
    public SceneNode? TrackedObject { get => _transform; set => _transform = value; }

    /// <summary>Says what is being measured.</summary>
    public string CurrentTag { get => _currentTag; set => _currentTag = value; }

    static HttpClient Client => field ??= new() { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };

    public void SetWorldAndReset(string worldName)
    {
        // The time goes last and has no blank in it, because LogRowItem.SessionIDTime reads
        // whatever follows the last blank.
        _sessionID = $"{worldName} {DateTime.UtcNow.ToString(LogRowItem.SessionTimeFormat, CultureInfo.InvariantCulture)}";
        (_frameCount, _dt) = (0, 0);
    }

    /// <summary>Sends one row to the server, and waits for the request to end.</summary>
    public IEnumerable<Wait> Post()
    {
        // Copied because the wait spans frames and the static field may change meanwhile;
        // ReportFailure cuts exactly this host's length off the address.
        string host = server;
        var address = new StringBuilder(host);
        // Null means that Send has already reported the failure.
        if (Send(host, address) is not { } request)
            yield break;
        yield return Wait.Until(() => request.IsCompleted);
        // Disposing releases the connection, as only the headers were waited for. A request that
        // times out is cancelled and has no exception, hence the fallback text.
        if (request.IsCompletedSuccessfully)
            request.Result.Dispose();
        else
            ReportFailure(host, address, request.Exception?.GetBaseException().Message ?? "No answer came.");
    }

    /// <summary>The row that a request would carry now.</summary>
    public LogRowItem Sample() => new(Project, _sessionID, Environment.MachineName, Text(_realTimeSinceStartup),
        _transform.IsAlive() && _transform.Position is var at
            ? FormattableString.Invariant($"({at.X:F1}, {at.Y:F1}, {at.Z:F1})") : "",
        _currentTag, Text(_fps));

    protected override void OnFirstFrame() => SetWorldAndReset("UnknownWorld");

    protected override void OnFrame()
    {
        _realTimeSinceStartup = (float)FrameClock.RealTime;
        _frameCount++;
        _dt += FrameClock.UnscaledDelta;
        float period = 1 / UpdateRatePerSec;
        // The excess carries over to keep the pace even: 16 frames in 0.26 seconds give 61, and
        // the next period starts at 0.01.
        if (_dt > period)
            (_fps, _frameCount, _dt) = ((int)(_frameCount / _dt), 0, _dt - period);
    }

    static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    static void ReportFailure(string host, StringBuilder address, string reason) => Log.Info(
        $"Failed Post to {WithoutUserInfo(host)}{address.ToString(host.Length, address.Length - host.Length)} {reason}");

    /// <summary>The server's address without the user name and password that it may carry, which the log must not.</summary>
    static string WithoutUserInfo(string host)
    {
        const string AfterScheme = "://";
        int start = host.IndexOf(AfterScheme, StringComparison.Ordinal) is >= 0 and int scheme
            ? scheme + AfterScheme.Length
            : 0;
        // Without an "@" this is -1, which is below any start, so the host comes back unchanged.
        int end = host.LastIndexOf('@');
        return end < start ? host : string.Concat(host.AsSpan(0, start), host.AsSpan(end + 1));
    }

    Task<HttpResponseMessage>? Send(string host, StringBuilder address)
    {
        // Catches what building the address throws at once, such as a malformed URI or a null tag.
        // Network errors surface in the task, where Post reports them.
        try
        {
            var row = Sample();
            Append("/log.php?name=", Project + string.Concat(row.DeviceName.Where(letter => !char.IsWhiteSpace(letter))));
            Append("&project=", row.ProjectName);
            Append("&session_id=", row.SessionID);
            Append("&device=", row.DeviceName);
            Append("&tag=", row.Tag);
            Append("&elapsed_time=", row.ElapsedTime);
            Append("&frame_rate=", row.FrameRate);
            if (row.TrackPosition != "")
                Append("&track_pos=", row.TrackPosition);
            return Client.GetAsync(new Uri(address.ToString()), HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or NotSupportedException)
        {
            ReportFailure(host, address, error.Message);
            return null;
        }

        void Append(string key, string? value) =>
            address.Append(key).Append(WebUtility.UrlEncode(value ?? throw new ArgumentNullException(nameof(value))));
    }
}
