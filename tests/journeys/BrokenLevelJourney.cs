namespace Quovia.Tests;

/// <summary>A level that cannot be started sends the player back to the songs, and says why.</summary>
public sealed class BrokenLevelJourney : Journey
{
    const double FewSeconds = 5;

    public BrokenLevelJourney() => GetPastFirstStart();

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_level_without_its_scene_or_its_ship_returns_to_the_songs_with_a_notice(bool isSceneMissing)
    {
        Play(game =>
        {
            game.OpenSongs();
            string missing = isSceneMissing ? "Scene - nowhere" : "Ship - nowhere";
            foreach (var level in SongCollection.GetLevels())
            {
                if (isSceneMissing)
                    level.sceneDefinition.sceneRefence = missing;
                else
                    level.playerAssetReference = missing;
            }

            game.Hands.Tap(Key.Enter);
            game.Await(() => game.Entered.OfType<StateGame>().Any());
            var notice = game.Menus.failedStartNotice;
            Assert.True(game.Host.RunUntil(() => game.State is StateSelectSongSingleplayer && notice.Node.IsActive, FewSeconds));
            game.Wait(1);
            Assert.Equal(Color.White, RenderSystem.Current.Fade);
            Assert.Contains(Strings.Get("menu.startfailed"), game.Texts);

            game.Hands.Choose(notice.okeyButton);
            Assert.False(notice.Node.IsActive);
            Assert.IsType<StateSelectSongSingleplayer>(game.State);
            game.Hands.Tap(Key.Escape);
            game.Await<StateMainMenu>();
            Assert.Contains(game.ExpectErrors(), error => error.Message.Contains(missing));
        });
    }
}
