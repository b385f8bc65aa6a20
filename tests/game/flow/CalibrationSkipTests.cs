/*
 * Checks what remains of the settings when the latency calibration is left early by tapping Escape
 * four times. Open stores a latency of 0.03 and a frame rate of 144 before it enters the
 * calibration state, so those are the values a skip has to restore. Each test then changes the
 * latency, skips, and waits for the next state before it reads the settings.
 */
using Quovia.Dev;

namespace Quovia.Tests;

public sealed class CalibrationSkipTests
{
    [Fact]
    public void Skipping_the_calibration_puts_the_latency_and_the_frame_rate_back() => Isolated.OnStage((host, _) =>
    {
        var (settings, next) = (new GlobalSettings(), new StateEmpty());
        var runner = Open(host, settings, next);
        Tap(host, Key.DownArrow, times: 2, secondsApart: 1);
        // Stands for a latency changed during calibration; without it, the final 0.03 would not
        // prove that anything was put back.
        settings.SetInputLatency(-0.05);

        Tap(host, Key.Escape, times: 4, secondsApart: 0.1);
        Assert.True(host.RunUntil(() => runner.currentState == next, 5));
        Assert.Equal((0.03, 144), (settings.GetInputLatency(), FrameClock.TargetRate));
    });

    [Fact]
    public void A_skip_while_a_confirmed_result_takes_the_screen_out_keeps_that_result() => Isolated.OnStage((host, _) =>
    {
        var (settings, next) = (new GlobalSettings(), new StateEmpty());
        var runner = Open(host, settings, next);
        var handler = host.Stage.Find<ViewCalibrationTool>(includeInactive: true)!.calibrationToolHandler;
        Tap(host, Key.DownArrow, times: 2, secondsApart: 1);
        Assert.True(host.RunUntil(() => handler.isAdjustingCalibrationValue, 120));
        host.Input.Press(Key.W);
        host.RunFor(0.5);
        host.Input.Release(Key.W);
        double confirmed = settings.GetInputLatency();

        // Enter confirms the result, and the four taps follow within 0.08 seconds, while the
        // screen is still leaving. The skip must not bring back 0.03 then.
        host.Input.Tap(Key.Enter);
        Tap(host, Key.Escape, times: 4, secondsApart: 0.02);
        Assert.True(host.RunUntil(() => runner.currentState == next, 5));
        // Guards the next check: if holding W had changed nothing, a kept result and a restored
        // one would look the same.
        Assert.NotEqual(0.03, confirmed);
        Assert.Equal(confirmed, settings.GetInputLatency());
    });

    static ApplicationRunner Open(HeadlessHost host, GlobalSettings settings, ApplicationState next)
    {
        host.BootForRides();
        var runner = ApplicationRunner.current;
        settings.SetInputLatency(0.03);
        FrameClock.TargetRate = 144;
        runner.ChangeState(new StateCalibrateLatency(GameSession.current!, settings, next));
        Assert.True(host.RunUntil(() => runner.currentState is StateCalibrateLatency));
        return runner;
    }

    static void Tap(HeadlessHost host, Key key, int times, double secondsApart)
    {
        for (int i = 0; i < times; i++)
        {
            // The wait comes before each tap, the first included, so four taps 0.1 apart take 0.4
            // seconds.
            host.RunFor(secondsApart);
            host.Input.Tap(key);
        }
    }
}
