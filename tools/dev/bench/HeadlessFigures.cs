namespace Quovia.Dev;

/// <summary>What the game costs when nothing is drawn or mixed.</summary>
/// <param name="FixedWaitMs">From Start to the music on the hand-stepped clock, on which work takes no time.</param>
sealed record HeadlessFigures(double StepMsMedian, double StepMsP99, double LongChartStepMsMedian, double FixedWaitMs)
{
    const int LongChartTimes = 10;

    // A ride is over in less time than the runtime takes to optimise it.
    const int WarmUpRides = 8;

    public static HeadlessFigures Measure(Func<Course> choose)
    {
        using var host = new HeadlessHost();
        Platform.Connect(new LocalPlatformService(new(Machine.Current.DataFolder, BenchCommand.User) { IsLockstep = true }));
        host.BootForRides();
        var course = choose();

        var warmUp = host.StartRide(course.Level, Difficulty.Hard);
        var fixedWait = TimeSpan.FromSeconds(FrameClock.RealTime - warmUp.DepartedAt);
        host.FinishRide(warmUp);
        for (var i = 1; i < WarmUpRides; i++)
            TimeSteps(host, course);

        var steps = TimeSteps(host, course);
        course.Lengthen(LongChartTimes);
        return new(steps.Median, steps.P99, TimeSteps(host, course).Median, fixedWait.TotalMilliseconds);
    }

    static Samples TimeSteps(HeadlessHost host, Course course)
    {
        var meter = new FrameMeter(() => host.Step());
        var ride = host.StartRide(course.Level, Difficulty.Hard);
        while (course.IsAheadOf(ride))
            meter.RunFrame();
        host.FinishRide(ride);
        return meter.Milliseconds;
    }
}
