/*
 * Scales seconds to the graph's height and beats to its width. ShowCalibrationResult sets the
 * title and the timing bands, then has ShowChildren copy and place the marks and the beat lines.
 * The handler calls it again for each step of a trim, so children made earlier are reused.
 * FindGraph must have run before, as it fills the rects.
 */
namespace Velquarin.Quovia;

// The result: each press as a mark at its beat, as far above or below the middle as it was late or early.
public sealed partial class ViewCalibrationTool
{
    /// <summary>
    /// The span of the graph's full height, so 0.057 s takes up a quarter of it.
    /// </summary>
    const double GraphSeconds = 0.228;
    /// <summary>
    /// Seconds in a beat at 122 bpm, about 0.492. It does not follow the handler's bpm or
    /// CalibrationAudioManualBpm, so a track of another tempo needs it changed as well.
    /// </summary>
    const double GraphBeat = 60.0 / 122;
    const int BeatsPerBar = 4;

    public AnchoredRect graph = null!;

    AnchoredRect graphPerfect = null!, graphGreat = null!, graphGood = null!, graphOk = null!;
    AnchoredRect graphContent = null!, bars = null!;

    static string Milliseconds => Strings.Get("menu.options.ms");

    public float GetHeightByMs(double seconds) => (float)(seconds / GraphSeconds) * graph.Extent.Y;

    public void ShowCalibrationResult(List<double> timestamps, List<double> deltas, double latency, double songLength)
    {
        UpdateTimingWindows();
        title.Text = $"{Strings.Upper("menu.options.inputlatency")} {latency * 1000:0}{Milliseconds}";
        graph.Node.IsActive = true;
        // Without presses only the title and the bands are shown.
        graphContent.Node.IsActive = timestamps.Count > 0;
        if (timestamps.Count == 0)
            return;

        // Whole bars and one closing line: 50 s hold 101 beats, cut to 100, which makes 101 lines.
        int beats = (int)(songLength / GraphBeat) / BeatsPerBar * BeatsPerBar + 1;
        var size = graphContent.Extent;
        float PlaceOf(double beat) => (float)(beat / beats - 0.5) * size.X;

        // The latency is taken off each offset, so with 20 ms a press 30 ms late sits 10 ms above
        // the middle. Across, a mark goes to its nearest beat, not to its exact time.
        ShowChildren(graphContent.Node, timestamps.Count, originalOf: _ => 0, (mark, i) =>
            mark.Position = new(PlaceOf(double.Round(timestamps[i] / GraphBeat)), GetHeightByMs(deltas[i] - latency)));
        // Child 0 is the pattern for a bar's first beat and child 1 for the others, so the holder
        // must start out with both.
        ShowChildren(bars.Node, beats, originalOf: beat => beat % BeatsPerBar == 0 ? 0 : 1, (line, beat) =>
        {
            line.SetExtent(Axis.Vertical, size.Y);
            line.Position = new(PlaceOf(beat), 0);
        });
    }

    static void ShowChildren(SceneNode holder, int count, Func<int, int> originalOf, Action<AnchoredRect, int> place)
    {
        // The next child's index equals the present count: with 5 children the next is beat 5, and
        // 5 % 4 = 1 copies child 1.
        while (holder.Children.Count < count)
            holder.Children[originalOf(holder.Children.Count)].Copy(holder);

        for (int i = 0; i < holder.Children.Count; i++)
        {
            // Spare children are hidden, not destroyed, and serve again when a longer result needs
            // them.
            holder.Children[i].IsActive = i < count;
            if (i < count)
                place(holder.Children[i].Rect, i);
        }
    }

    void UpdateTimingWindows()
    {
        ShowWindow(graphPerfect, TimingSetting.PerfectWindow);
        ShowWindow(graphGreat, TimingSetting.GreatWindow);
        ShowWindow(graphGood, TimingSetting.GoodWindow);
        ShowWindow(graphOk, TimingSetting.OkWindow);
    }

    void ShowWindow(AnchoredRect band, double secondsEitherWay)
    {
        // The window reaches to both sides, so it is doubled: 0.04 s gives a band of 0.08 s and a
        // label of 80.
        band.SetExtent(Axis.Vertical, GetHeightByMs(2 * secondsEitherWay));
        if (band.Node.Find("LabelMS") is var holder && holder.IsAlive() && holder.Get<Label>() is var label && label.IsAlive())
            label.Text = $"{2000 * secondsEitherWay:0} {Milliseconds}";
    }

    void FindGraph()
    {
        graph = GetElement<AnchoredRect>("*/Graph");
        graphPerfect = GetElement<AnchoredRect>("*/Graph/Perfect");
        graphGreat = GetElement<AnchoredRect>("*/Graph/Great");
        graphGood = GetElement<AnchoredRect>("*/Graph/Good");
        graphOk = GetElement<AnchoredRect>("*/Graph/Ok");
        graphContent = GetElement<AnchoredRect>("*/Graph/Content");
        graphInputIndicators = GetElement<UIIndicatorList>("*/Graph/InputIndicators");
        bars = GetElement<AnchoredRect>("*/Graph/Bars");
    }
}
