/*
 * Reads sessions out of the LogModel that it owns, and uses only the rows that have a position.
 * SetVisualizationModel turns those rows into the points in view, and OutputStatistics logs a
 * summary of the whole session and then one for each tag. Both take the session id in the form
 * that GetSessionsForDevice returns, and PlacedRows turns it back into the model's key.
 */
using System.Globalization;
using System.Text;

/// <summary>
/// Turns a session's rows into points along the track and into a report. Its session ids have a "/" for each blank.
/// </summary>
public sealed class LogVisualizer : SceneComponent
{
    /// <param name="weight">The frame rate as a share of the full one.</param>
    public readonly record struct LogPoint(Vector3 point, float weight, string tag);

    const float FullRate = 60;
    const int HighestPoorRate = 55;

    // Later points lie higher, so that laps do not hide each other.
    const float SecondsPerUnitOfHeight = 5;

    public LogPoint[]? view;
    public bool loadFlag;
    public bool showFrameRate, showTags;

    public LogModel model { get; } = new();

    public string[] GetSessionsForDevice(string deviceID) =>
        [.. model.GetSessions(deviceID)?.Keys.Select(id => id.Replace(' ', '/')) ?? []];

    public void ResetModel()
    {
        model.Model.Clear();
        loadFlag = false;
    }

    public void SetVisualizationModel(string deviceID, string sessionID)
    {
        // An unknown session leaves the former view in place.
        if (PlacedRows(deviceID, sessionID) is { } rows)
            view = [.. rows.Select(PointOf)];
    }

    public void OutputStatistics(string deviceID, string sessionID)
    {
        if (PlacedRows(deviceID, sessionID) is not { } rows)
            return;
        if (view is null)
            SetVisualizationModel(deviceID, sessionID);

        var report = new StringBuilder($"{deviceID}  {sessionID}\n");
        report.Append(CultureInfo.InvariantCulture, $"TotalFrames {rows.Count} {Summary(rows, out _)}\n");
        foreach (var tagged in rows.GroupBy(row => row.Tag))
        {
            report.Append(CultureInfo.InvariantCulture,
                $"> Tag {tagged.Key} {Summary(tagged, out int acceptable)} {acceptable}/{tagged.Count()}\n");
        }
        Log.Info(report.ToString(), this);
    }

    /// <summary>
    /// A row at 20 seconds is raised by 4 units, and a rate of 30 weighs 0.5.
    /// </summary>
    static LogPoint PointOf(LogRowItem row) => new(
        row.TrackPositionVector3 + Vector3.Up * (row.ElapsedTimeFloat / SecondsPerUnitOfHeight),
        row.FrameRateInt / FullRate, row.Tag);

    static string Summary(IEnumerable<LogRowItem> rows, out int acceptable)
    {
        int[] rates = [.. rows.Select(row => row.FrameRateInt)];
        acceptable = rates.Count(rate => rate > HighestPoorRate);
        // The appended extremes keep Min and Max from throwing when there are no rows; the average
        // and the share are then NaN.
        return string.Format(CultureInfo.InvariantCulture, "avg: {0:00.0} lowest {1} highest {2} % acceptable frames {3:P}",
            rates.Sum(rate => (double)rate) / rates.Length, rates.Append(int.MaxValue).Min(), rates.Append(int.MinValue).Max(),
            (float)acceptable / rates.Length);
    }

    /// <summary>
    /// A missing or unreadable position parses as zero, so zero counts as no position and the row
    /// is left out.
    /// </summary>
    List<LogRowItem>? PlacedRows(string deviceID, string sessionID) =>
        model.GetSession(deviceID, sessionID.Replace('/', ' '))?.FindAll(row => row.TrackPositionVector3 != Vector3.Zero);
}
