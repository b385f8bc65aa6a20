/*
 * Checks when the frame around the results leaves the screen. The constructor registers the
 * content, shows the frame with its score and brings it fully in, so a test starts from a frame at
 * rest.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class ResultFrameTests : CanvasTest
{
    readonly ViewGameResultsCommon frame;

    public ResultFrameTests()
    {
        GameContent.Register(AssetCatalog.Current);
        var score = ResultScreens.Score();
        frame = Show(score, ResultScreens.Frame(score)).GetInChildren<ViewGameResultsCommon>(includeInactive: true)!;
        frame.TransitionIn(left: true);
        Host.RunFor(1);
    }

    /// <summary>
    /// The delay counts game time: at scale 0 the frame is still up after a whole second.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4, true), InlineData(1, 0.6, false), InlineData(0, 1, true)]
    public void The_frame_goes_out_half_a_second_of_game_time_after_it_is_told(float timeScale, double seconds, bool isUp)
    {
        FrameClock.TimeScale = timeScale;
        frame.TransitionOut(left: true);
        Host.RunFor(seconds);

        Assert.Equal(isUp, frame.Node.IsActive);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_frame_brought_back_before_it_has_gone_stays(bool directly)
    {
        frame.TransitionOut(left: true);
        // Less than the half second that the exit takes; the further second would expose an exit
        // that was not cancelled.
        Host.RunFor(0.3);
        if (directly)
            frame.TransitionInDirectly(left: true);
        else
            frame.TransitionIn(left: true);
        Host.RunFor(1);

        Assert.True(frame.Node.IsActive);
    }
}
