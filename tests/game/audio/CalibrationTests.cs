/*
 * Runs the calibration screen and its handler on a headless stage, with audio, keys and frames
 * under the test's control. A typical pass opens the screen, loads a clip, calls Init and then
 * StartTiming, and sends presses timed by the clip's own playback position. Once
 * isAdjustingCalibrationValue turns true, the measured latency is in the settings, where holding W
 * trims it and Enter confirms it through OnCalibrationComplete. The rounding and slider tests skip
 * the timing and check the numbers on screen parts directly.
 */
using Quovia.Content;

namespace Quovia.Tests;

public class CalibrationTests
{
    const double Beat = 60.0 / 122;

    [Fact]
    public void Presses_40_ms_late_calibrate_to_40_ms_which_can_be_trimmed_and_confirmed() => Isolated.OnStage((host, log) =>
    {
        var view = OpenScreen(host);
        var (handler, settings, isConfirmed) = (view.calibrationToolHandler, new GlobalSettings(), false);
        // The clip must outlast the 32nd press, because the loop below waits on its playback time.
        // A beat is about 0.492 s, so the last press falls near 15.8 s and the clip ends near 17
        // s.
        var track = SoundRecords.Load("Clicks", Tones.Steady(seconds: 34.5 * Beat));
        handler.OnCalibrationComplete += (_, _) => isConfirmed = true;
        // The sixth argument is the tick's animation, and null runs the pass without one.
        handler.Init(CalibrationToolHandler.CalibrationState.Music, 122, 4 * 122, settings, track, null, view);
        (host.FrameRate, host.Jitter) = (240, 0.3f);

        handler.StartTiming();
        for (int beat = 1; beat <= 32; beat++)
        {
            // A key that goes down now is seen by the next frame.
            double press = beat * Beat + 0.04 - 1.5 / host.FrameRate;
            // The wait ends up to one frame after the target and the tap is seen a frame later, so
            // the delay lies between 1 and 2 frames. Taking off 1.5 frames, 6.25 ms at 240 frames
            // a second, centres the presses on 40 ms late.
            host.RunUntil(() => AudioModule.AudioProvider.GetSingleInstanceTime(track.nameHash) >= press);
            host.Input.Tap(Key.DownArrow);
        }
        Assert.True(host.RunUntil(() => handler.isAdjustingCalibrationValue));

        double measured = settings.GetInputLatency();
        Assert.Equal(0.04, measured, 0.005);
        Assert.Equal((32, 33), (view.graph.Node.Find("Content")!.Children.Count, view.graph.Node.Find("Bars")!.Children.Count));

        host.Input.Press(Key.W);
        host.RunFor(0.5);
        host.Input.Release(Key.W);
        host.Input.Tap(Key.Enter);
        host.Step(2);
        // Half a second of W takes 10 ms off. The result is compared with the measured value and
        // not with 0.04, so the 5 ms allowed for measuring doesn't blur this check.
        Assert.Equal(measured - 0.01, settings.GetInputLatency(), 0.001);
        Assert.True(isConfirmed);
        log.AssertNoProblems();
    });

    [Fact]
    public void While_the_game_stands_still_presses_are_measured_and_trimmed_as_ever() => Isolated.OnStage((host, log) =>
    {
        var view = OpenScreen(host);
        var (handler, settings) = (view.calibrationToolHandler, new GlobalSettings());
        var track = SoundRecords.Load("Clicks", Tones.Steady(seconds: 4 * Beat));
        handler.Init(CalibrationToolHandler.CalibrationState.Music, 122, 4 * 122, settings, track, null, view);
        (host.FrameRate, FrameClock.TimeScale) = (240, 0);

        handler.StartTiming();
        for (int beat = 1; beat <= 3; beat++)
        {
            double press = beat * Beat + 0.04 - 1.5 / host.FrameRate;
            host.RunUntil(() => AudioModule.AudioProvider.GetSingleInstanceTime(track.nameHash) >= press);
            host.Input.Tap(Key.DownArrow);
        }
        Assert.True(host.RunUntil(() => handler.isAdjustingCalibrationValue));
        double measured = settings.GetInputLatency();
        // TimeScale is still 0 here, so getting the same 10 ms for half a second shows that the
        // trimming doesn't run on scaled time.
        host.Input.Press(Key.W);
        host.RunFor(0.5);
        host.Input.Release(Key.W);
        host.Step();

        Assert.Equal(0.04, measured, 0.005);
        Assert.Equal(measured - 0.01, settings.GetInputLatency(), 0.001);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_stopped_calibration_takes_no_more_trimming_or_confirming() => Isolated.OnStage((host, log) =>
    {
        var view = OpenScreen(host);
        var (handler, settings, isConfirmed) = (view.calibrationToolHandler, new GlobalSettings(), false);
        var track = SoundRecords.Load("Clicks", Tones.Steady(seconds: 2 * Beat));
        handler.OnCalibrationComplete += (_, _) => isConfirmed = true;
        handler.Init(CalibrationToolHandler.CalibrationState.Music, 122, 4 * 122, settings, track, null, view);
        handler.StartTiming();
        // No key was pressed in this pass, yet the handler reaches the adjusting state, the one in
        // which W and Enter count until it is stopped.
        Assert.True(host.RunUntil(() => handler.isAdjustingCalibrationValue));

        // A known value is set before stopping, so that the exact comparison below catches even a
        // small change made by W.
        settings.SetInputLatency(0.03);
        handler.StopTiming();
        host.Input.Press(Key.W);
        host.RunFor(0.5);
        host.Input.Release(Key.W);
        host.Input.Tap(Key.Enter);
        host.Step(2);

        Assert.Equal(0.03, settings.GetInputLatency());
        Assert.False(isConfirmed);
        log.AssertNoProblems();
    });

    /// <summary>
    /// 12.5 and -2.5 lie halfway between whole milliseconds, where rounding to even, the default of
    /// Math.Round, would give 12 and -2. The 34.4 shows that other values still go to the nearest.
    /// </summary>
    [Theory]
    [InlineData(0.0125, "13"), InlineData(-0.0025, "-3"), InlineData(0.0344, "34")]
    public void The_result_s_title_rounds_half_milliseconds_away_from_zero(double latency, string shown) =>
        Isolated.OnStage((host, log) =>
        {
            var view = OpenScreen(host);

            view.ShowCalibrationResult([], [], latency, songLength: 10);

            // The space before the number makes the check fail on an extra digit or a sign in
            // front of it.
            Assert.EndsWith($" {shown}{Strings.Get("menu.options.ms")}", view.title.Text);
            log.AssertNoProblems();
        });

    /// <summary>
    /// The path starts over somewhere between 0.1 s and 0.35 s, inside the first beat of about 0.49
    /// s. The In trigger must wait for that and not fire at StartTiming.
    /// </summary>
    [Theory]
    [InlineData(0.1, false), InlineData(0.35, true)]
    public void The_tick_first_comes_in_when_its_path_first_starts_over(double seconds, bool hasComeIn) =>
        Isolated.OnStage((host, log) =>
        {
            var view = OpenScreen(host);
            var tick = host.Stage.ActiveScene.Add(Node("Tick", new AnimationMachine { Graph = Motion.Graph().Trigger("In") }))
                .Get<AnimationMachine>()!;
            var track = SoundRecords.Load("Clicks", Tones.Steady(seconds: 4 * Beat));
            view.calibrationToolHandler.Init(
                CalibrationToolHandler.CalibrationState.Music, 122, 4 * 122, new GlobalSettings(), track, tick, view);

            view.calibrationToolHandler.StartTiming();
            host.RunFor(seconds);

            Assert.Equal(hasComeIn, tick.Current.Is("In"));
            log.AssertNoProblems();
        });

    /// <summary>
    /// Half the height of 40 plus the padding of 5 keeps the handle's centre 25 from either end, so
    /// a range of -75 to 75 fits a slider that reaches 100 to both sides. Inverted, 0.25 counts as
    /// 0.75, and -75 + 0.75 * 150 = 37.5.
    /// </summary>
    [Theory]
    [InlineData(0, false, -75), InlineData(1, false, 75), InlineData(0.25, true, 37.5)]
    public void The_calibration_slider_keeps_its_handle_in_by_half_the_handle_s_height(float value, bool inverted, float x) =>
        Isolated.OnStage((host, log) =>
        {
            var (tick, handle) = (Node("Tick").Sized(10, 10), Node("Handle", new AnimationMachine()).Sized(20, 40));
            var slider = new UICalibrationPointSlider
            {
                value = value,
                invertDirection = inverted,
                handlePadding = 5,
                tickHandle = tick.Rect,
            };
            host.Stage.ActiveScene.Add(Node("Slider", slider, handle, tick));

            slider.UpdateHandle();

            Assert.Equal(x, handle.Rect.Position.X, 0.001f);
            log.AssertNoProblems();
        });

    /// <summary>
    /// Registers the content and adds the input container before the screen is built, then starts
    /// the transition and runs one frame, so the caller gets a view that has already been through
    /// an update.
    /// </summary>
    static ViewCalibrationTool OpenScreen(HeadlessHost host)
    {
        GameContent.Register(AssetCatalog.Current);
        host.Stage.ActiveScene.Add(Node("Input", new UserInputContainer()));
        var view = host.Stage.ActiveScene.Add(Node("Canvas", new Canvas(), CalibrationScreen.Build())).The<ViewCalibrationTool>();
        view.TransitionIn();
        host.Step();
        return view;
    }
}
