/*
 * Checks that the refresh rate setters keep asking until the simulated window accepts, and then
 * log it once. The window counts down its refusals and unreadable rates, and both must end at
 * zero.
 */
namespace Quovia.Tests;

public sealed class SessionTests : StageTest
{
    [Theory]
    [InlineData(false, 0, 0, 1, "Set VR display refresh rate: 120")]
    [InlineData(false, 2, 1, 4, "Set VR display refresh rate: 120")]
    [InlineData(true, 2, 0, 3, "Set VR display refresh rate: 144")]
    [InlineData(true, 1, 1, 2, "Set VR display refresh rate: 0")]
    public void A_refresh_rate_is_asked_for_again_each_frame_while_the_display_refuses_it(
        bool highest, int refusals, int unreadRates, int frames, string logged)
    {
        Host.Window.Refusals = refusals;
        Host.Window.UnreadRefreshRates = unreadRates;
        Place(Node("Display", highest ? new MaxRefreshRateSetter() : new RefreshRateSetter { wantedRefreshRate = 120 }));
        List<string> Lines() => [.. Logged.Entries.Select(entry => entry.Text).Where(text => text.StartsWith("Set VR", StringComparison.Ordinal))];

        // Stops one frame short of success, where no line may exist yet. Of the two steps after
        // it, the second would show a repeated line.
        Host.Step(frames - 1);
        Assert.Empty(Lines());
        Host.Step(2);
        Assert.Equal([logged], Lines());
        Assert.Equal((highest ? 144 : 120, 0, 0), (Host.Window.Resolution.RefreshRate, Host.Window.Refusals, Host.Window.UnreadRefreshRates));
    }
}
