/*
 * Checks how ChangeDifficulty moves between Beginner and Hard and whether it reports a change. A
 * step that would pass the end is refused whole, not shortened: Medium plus 2 stays Medium. A step
 * of zero reports true from Medium but false from Hard.
 */
namespace Quovia.Tests;

public sealed class PlayerSettingTests : StageTest
{
    [Theory]
    [InlineData(Difficulty.Beginner, 1, true, Difficulty.Easy), InlineData(Difficulty.Easy, -1, true, Difficulty.Beginner)]
    [InlineData(Difficulty.Medium, 0, true, Difficulty.Medium), InlineData(Difficulty.Hard, 0, false, Difficulty.Hard)]
    [InlineData(Difficulty.Hard, 1, false, Difficulty.Hard), InlineData(Difficulty.Beginner, -1, false, Difficulty.Beginner)]
    [InlineData(Difficulty.Beginner, 2, true, Difficulty.Medium), InlineData(Difficulty.Hard, -2, true, Difficulty.Easy)]
    [InlineData(Difficulty.Medium, 2, false, Difficulty.Medium), InlineData(Difficulty.Easy, -2, false, Difficulty.Easy)]
    public void A_difficulty_step_stops_at_the_end_it_faces(Difficulty from, int dir, bool changes, Difficulty to)
    {
        var player = new PlayerSetting();
        player.SetDifficulty(from);

        Assert.Equal((changes, to), (player.ChangeDifficulty(dir), player.playerGameSession.Difficulty));
        player.Cleanup();
    }
}
