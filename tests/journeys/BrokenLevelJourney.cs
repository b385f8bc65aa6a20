/*
 * Breaks a level or a run in one of three ways and checks that the player lands back in the song
 * list with a notice that can be closed. The scene and ship faults are planted in the level
 * definitions before the start, while the end fault is forced on a healthy run. The same checks
 * then follow for all three, using the order in which states were entered.
 */
namespace Quovia.Tests;

/// <summary>A level that cannot be started, or a run that cannot be ended, sends the player back to the songs with a notice.</summary>
public sealed class BrokenLevelJourney : Journey
{
    const double FewSeconds = 5;

    public BrokenLevelJourney() => GetPastFirstStart();

    [Theory]
    [InlineData("scene"), InlineData("ship"), InlineData("end")]
    public void A_run_that_cannot_be_built_or_ended_returns_to_the_songs_with_a_notice(string fault)
    {
        Play(game =>
        {
            game.OpenSongs();
            string missing = fault + " - nowhere";
            // Spoils all the levels, so it does not matter which one Enter starts.
            foreach (var level in SongCollection.GetLevels())
            {
                if (fault == "scene")
                    level.sceneDefinition.sceneRefence = missing;
                else if (fault == "ship")
                    level.playerAssetReference = missing;
            }

            game.Hands.Tap(Key.Enter);
            // Searches the states entered so far instead of the current one, because a broken run
            // may already have been left.
            game.Await(() => game.Entered.OfType<StateGame>().Any());
            if (fault == "end")
            {
                // As a run that was built without its ship would end.
                game.AwaitRide();
                var run = (StateGame)game.State!;
                run.ChangeState(new StateGameEnd(player: null!, GameSession.current!, run.levelSceneRoot, run));
            }

            var notice = game.Menus.failedStartNotice;
            Assert.True(game.Host.RunUntil(() => game.State is StateSelectSongSingleplayer && notice.Node.IsActive, FewSeconds));
            game.Wait(1);
            Assert.Equal(Color.White, RenderSystem.Current.Fade);
            Assert.Contains(Strings.Get("menu.startfailed"), game.Texts);

            // The state just before the song list shows where the run failed: a build fault never
            // gets as far as StateGameEnd.
            Assert.Equal(fault == "end" ? typeof(StateGameEnd) : typeof(StateGame), game.Entered[^2].GetType());
            Assert.IsType<StateSelectSongSingleplayer>(game.Entered[^1]);
            game.Hands.Choose(notice.okeyButton);
            Assert.False(notice.Node.IsActive);
            Assert.IsType<StateSelectSongSingleplayer>(game.State);
            // Escape must still lead to the main menu, which shows that the song list takes input
            // again after the notice.
            game.Hands.Tap(Key.Escape);
            game.Await<StateMainMenu>();
            // Play fails a story on problems it did not expect, so the errors are collected here.
            // For the ship they must also name the missing asset.
            var errors = game.ExpectErrors();
            if (fault == "ship")
                Assert.Contains(errors, error => error.Message.Contains(missing));
        });
    }
}
