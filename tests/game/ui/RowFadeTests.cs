/*
 * Checks how a list fades its rows in, by stepping the stage through frames of fixed length. One
 * test samples the alphas midway and counts the frames until the callback; the other uses frames
 * so long that a fade could overshoot.
 */
namespace Quovia.Tests;

public sealed class RowFadeTests : StageTest
{
    // A step that binary fractions hold exactly, so that no frame lands a hair before a boundary.
    const double Frame = 1 / 64.0;

    /// <summary>
    /// The expected values agree with a 0.15 s linear fade staggered by 0.03 s. Twelve frames make
    /// 0.1875 s, so the third row stands at (0.1875 - 0.06) / 0.15 = 0.85. Start index 5 lies past
    /// the last row, so no row is still fading at that frame.
    /// </summary>
    [Theory]
    [InlineData(0, 20, new[] { 1f, 1, 0.85f, 0.65f, 0.45f })]
    [InlineData(5, 10, new[] { 1f, 1, 1, 1, 1 })]
    public void Rows_fade_in_one_after_another_and_the_fade_reports_once_the_last_is_in(int startIndex, int framesUntilDone,
        float[] alphasAtFrame12)
    {
        var list = Place(Node("List", new UIList(), Node("0"), Node("1"), Node("2"), Node("3"), Node("4"))).Get<UIList>()!;
        Host.StepBy(Frame);
        var doneAt = 0;
        var frames = 0;

        list.FadeChildren(0, 1, done, startIndex, -1, 0, 0);
        for (; frames < 12; frames++)
            Host.StepBy(Frame);
        float[] alphas = [.. list.Node.Children.Select(row => row.Get<FadeGroup>()!.Alpha)];
        // Runs on well past the expected end, so that a second report would be caught by the
        // assertion in done.
        for (; frames < 30; frames++)
            Host.StepBy(Frame);

        Assert.Equal(alphasAtFrame12, alphas, (expected, actual) => MathF.Abs(expected - actual) < 1e-4f);
        Assert.Equal(framesUntilDone, doneAt);

        void done()
        {
            Assert.Equal(0, doneAt);
            // The callback runs inside a step, before the loop has counted it, hence the one
            // added.
            doneAt = frames + 1;
        }
    }

    [Theory]
    [InlineData(1 / 8.0), InlineData(1 / 4.0)]
    public void A_fade_through_long_frames_completes_with_every_row_at_its_end(double frame)
    {
        var list = Place(Node("List", new UIList(), Node("0"), Node("1"), Node("2"), Node("3"), Node("4"))).Get<UIList>()!;
        Host.StepBy(Frame);
        var isDone = false;

        list.FadeChildren(0, 1, () => isDone = true, 0, -1, 0, 0);
        while (!isDone)
            Host.StepBy(frame);

        Assert.All(list.Node.Children, row => Assert.Equal(1, row.Get<FadeGroup>()!.Alpha));
    }
}
