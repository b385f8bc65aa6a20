using Quovia.Dev;

namespace Quovia.Tests;

public sealed class CalibrationSkipTests
{
    [Fact]
    public void Skipping_the_calibration_puts_the_latency_and_the_frame_rate_back() => Isolated.OnStage((host, _) =>
    {
        host.BootForRides();
        var (settings, runner, next) = (new GlobalSettings(), ApplicationRunner.current, new StateEmpty());
        settings.SetInputLatency(0.03);
        FrameClock.TargetRate = 144;
        runner.ChangeState(new StateCalibrateLatency(GameSession.current!, settings, next));
        Assert.True(host.RunUntil(() => runner.currentState is StateCalibrateLatency));
        Tap(Key.DownArrow, times: 2, secondsApart: 1);
        settings.SetInputLatency(-0.05);

        Tap(Key.Escape, times: 4, secondsApart: 0.1);
        Assert.True(host.RunUntil(() => runner.currentState == next, 5));
        Assert.Equal((0.03, 144), (settings.GetInputLatency(), FrameClock.TargetRate));

        void Tap(Key key, int times, double secondsApart)
        {
            for (int i = 0; i < times; i++)
            {
                host.RunFor(secondsApart);
                host.Input.Tap(key);
            }
        }
    });
}
