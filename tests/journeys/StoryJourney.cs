/*
 * Plays the game from its very first start to the end of the campaign. One test goes through the
 * lessons and the first ride, then starts again to see that none of it returns. The other rides
 * the campaign song by song on autopilot, checking before each ride which songs are open and
 * noting the film that follows, if there is one.
 */
using Quovia.Content;

namespace Quovia.Tests;

/// <summary>The game as a new player meets it.</summary>
public sealed class StoryJourney : Journey
{
    [Fact]
    public void The_first_start_teaches_rides_and_tells_its_story_once()
    {
        Play(game =>
        {
            game.Await<StateFirstBootJourneyPre>();
            game.Wait(1.5);
            Assert.Contains("For everyone who keeps time.", game.Texts);

            foreach (var (title, answer) in ((string, Key)[])[("Catch the notes", Key.Enter), ("Strum the frames", Key.Space),
                ("Follow the turns", Key.A)])
            {
                game.Await(() => game.Texts.Contains("Try it now"));
                // Nothing may hold the focus here, or the answering key could press a button
                // instead.
                Assert.Null(FocusSystem.Current!.Selected);
                game.Host.Input.Press(answer);
                game.Wait(0.5);
                game.Host.Input.Release(answer);
                Assert.Contains(title, game.Texts);
                game.Hands.Tap(Key.Enter);
            }

            game.AwaitRide();
            game.RideByKeys();
            Assert.Equal(1, game.Run.PlayerScore.Percent);
            game.Await<StateMainMenu>();
            Assert.Single(game.Entered.OfType<StateCutscene>());
        });

        Play(game =>
        {
            game.Await<StateMainMenu>();
            // The whole list is compared, so a lesson or cutscene anywhere in the second start
            // fails the test.
            Assert.Equal([typeof(StateBoot), typeof(StateSplash), typeof(StateLoad), typeof(StateMainMenu)],
                game.Entered.Select(state => state.GetType()));
        });
    }

    [Fact]
    public void The_campaign_opens_each_world_in_turn_and_shows_each_film_once()
    {
        GetPastFirstStart();
        Play(game =>
        {
            game.Host.FrameRate = 30;
            List<string> films = [];
            game.OpenSongs();
            foreach (var song in Soundtrack.Campaign)
            {
                // A world's first song finds only the worlds up to its own open, and its later
                // songs find one more. At the first song of world 2 the limit is 2, and from the
                // second song on it is 3, so one finished song opens the next world.
                var lastOpenWorld = song.World + (Soundtrack.Campaign.First(other => other.World == song.World) == song ? 0 : 1);
                Assert.All(Soundtrack.Campaign, other =>
                    Assert.Equal(other.World <= lastOpenWorld, game.SongRow(other.Title).Interactable));

                game.Hands.GoTo(game.SongRow(song.Title));
                game.Hands.Tap(Key.Enter);
                game.RideByAutoPilot();
                // A film comes before the result when there is one, so either state ends the wait.
                game.Await(() => game.State is StateCutscene or StateGameResult);
                if (game.State is StateCutscene)
                    films.Add(Path.GetFileNameWithoutExtension(Stage.Current.Find<FilmPlayer>()!.Film!.Path));

                game.Await<StateGameResult>();
                game.Hands.Tap(Key.Enter, Key.Enter);
                game.Wait(2);
            }

            // Comparing the lists in order catches a film that is missing, repeated or out of
            // turn.
            Assert.Equal([.. Films.Worlds, Films.Ending], films);
            Assert.IsType<StateMainMenu>(game.State);
            Assert.DoesNotContain(Soundtrack.Campaign, song =>
                AudioModule.AudioProvider.IsInstancePlaying(Levels.Of(song).MusicDefinition.PreviewClip.nameHash));
        });
    }
}
