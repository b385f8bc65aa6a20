/*
 * Runs the game as a separate process on a virtual screen and drives it with key presses,
 * following its progress through the state changes in its log. It resizes the window, plays a song
 * through a pause to the results, and quits from the main menu. Afterwards the same data folder is
 * opened in process to check that the score was saved.
 */
namespace Quovia.Tests;

/// <summary>The real executable in a real window, worked by real keys at the pace of the music.</summary>
[Collection(nameof(RealWindowJourney))]
public sealed class RealWindowJourney : Journey
{
    /// <summary>
    /// Counted in drawn frames, not seconds, so that a slow machine gets more time. "Down Return"
    /// takes 70 + 2 * 20 = 110 frames.
    /// </summary>
    const int FramesToSettle = 70, FramesBetweenKeys = 20;

    [Fact]
    public void The_keyboard_resizes_the_window_and_plays_a_song_to_its_results()
    {
        GetPastFirstStart();
        // The screen is declared first and so disposed last, after the game that draws on it.
        using (var screen = new VirtualScreen(1280, 1024))
        using (var game = new GameProcess(screen.Display,
            ["--windowed", "--verbose", "--data-dir", DataFolder, "--user", Visit.User]))
        {
            screen.Do("search --sync --onlyvisible --name Quovia windowfocus --sync");
            var usualSize = WindowSize();
            On<StateMainMenu>("Down Return");
            On<StateOptionsMenu>("Down Down Down Down Down Return");
            On<StateOptionsGraphics>("Down Down Left Escape");
            On<StateOptionsConfirm>("Return");
            On<StateOptionsMenu>("Escape");
            Assert.NotEqual(usualSize, WindowSize());

            On<StateMainMenu>("Up Return");
            On<StateSelectSongSingleplayer>("Return");
            // The log announces the presence once the song is being played; pausing has to wait
            // for that.
            game.WaitFor("New Presence: \"playing");
            Press("Escape");

            // Nothing moves in the pause, so there are no frames to count.
            game.WaitFor(Entering<StateGamePause>());
            screen.Do("sleep 4 key Return");
            // The song runs in real time, which calls for a far longer limit.
            game.WaitFor(Entering<StateGameResult>(), TimeSpan.FromMinutes(4));
            screen.AwaitFrames(4 * FramesToSettle);
            Press("Tab Tab Return");
            On<StateSelectSongSingleplayer>("Escape");
            On<StateMainMenu>("Down Down Return");

            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.Errors);

            void On<T>(string keys)
            {
                // Keys sent before the state is entered would reach the previous screen.
                game.WaitFor(Entering<T>());
                Press(keys);
            }

            void Press(string keys)
            {
                screen.AwaitFrames(FramesToSettle);
                foreach (string key in keys.Split(' '))
                {
                    screen.AwaitFrames(FramesBetweenKeys);
                    screen.Do($"key {key}");
                }
            }

            string WindowSize() => screen.Do("search --onlyvisible --name Quovia getwindowgeometry").Split("Geometry:")[1];
        }

        Play(game =>
        {
            game.OpenSongs();
            Assert.Contains(game.Record.levelScores.Values, score => score.levelMaxScore > 0);
        });
    }

    /// <summary>
    /// Must match the way the game logs a state change, for example -&gt; 'StateMainMenu'.
    /// </summary>
    static string Entering<T>() => $"-> '{typeof(T).Name}'";
}
