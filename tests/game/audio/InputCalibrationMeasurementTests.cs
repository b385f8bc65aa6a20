/*
 * Checks how press times become a latency: they are reduced to offsets from the nearest grid line,
 * outliers are dropped and the rest are averaged.
 */
using System.Globalization;

namespace Quovia.Tests;

public class InputCalibrationMeasurementTests
{
    /// <summary>
    /// Three offsets are averaged untrimmed, so 0, 0.01 and 0.05 give 0.02. Of the five, -0.05 and
    /// 0.06 fall out and the rest average 0.03. The grid step is 60 / 488 = 0.12295 s, so 0.07 is
    /// nearer the next line and counts as -0.05295.
    /// </summary>
    [Theory]
    [InlineData(0, new double[0])]
    [InlineData(0.02, new[] { 0, 0.01, 0.05 })]
    [InlineData(0.03, new[] { 0.03, 0.03, 0.03, 0.03 })]
    [InlineData(0.03, new[] { -0.05, 0.02, 0.03, 0.04, 0.06 })]
    [InlineData(-0.0529508, new[] { 0.07 })]
    public void The_latency_is_the_mean_offset_from_the_grid_without_the_outliers(double latency, double[] offsets)
    {
        var measurement = new InputCalibrationMeasurement(new MusicPlayer(), bpm: 488);
        measurement.registeredTimestamps.AddRange(offsets.Select((offset, beat) => (beat + 1) * 60.0 / 122 + offset));

        Assert.Equal(latency, measurement.EvaluateMeasurement(log: false), 1e-6);
    }

    [Fact]
    public void The_evaluation_is_logged_in_the_players_own_number_format()
    {
        var (culture, log) = (CultureInfo.CurrentCulture, new LogRecorder());
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // A grid step of 1000 s leaves these times as their own offsets, large enough for a
            // thousands separator. They stray up to 500 ms from the average of 1.5 s and the
            // window is 400 ms, so 1 and 2 are thrown out.
            var measurement = new InputCalibrationMeasurement(new MusicPlayer(), bpm: 0.06);
            measurement.registeredTimestamps.AddRange([1, 1.5, 1.5, 2]);

            Assert.Equal(1.5, measurement.EvaluateMeasurement(log: true), 1e-9);
            Assert.Equal("Window from average -400,0 to 400,0  from data -500,0 to 500,0", log.Entries[0].Text);
            Assert.Equal("THROW\t1.000,0 with DeltaFromAverage -500,0", log.Entries[1].Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            log.Dispose();
        }
    }
}
