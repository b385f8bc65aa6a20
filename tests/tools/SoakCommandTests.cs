/*
 * Runs a short soak as a separate process and expects no failures and exactly five other counts
 * above zero.
 */
namespace Quovia.Tests;

public sealed class SoakCommandTests
{
    [Fact]
    public void A_short_soak_tries_every_kind_and_breaks_nothing()
    {
        var report = DevTool.Run(AppContext.BaseDirectory, "soak", "--short").Report().AsObject();

        Assert.Empty(report["failures"]!.AsArray());
        Assert.Equal(5, report.Count(field => field.Key != "failures" && (int)field.Value! > 0));
    }
}
