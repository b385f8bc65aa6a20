/*
 * Each public method is one reel: it starts the game, steers it with key presses, waits for the
 * state that a press should lead to, and takes a picture there. FirstStart and Trouble start the
 * game directly and so meet its opening screens, while Options and Loop begin at the main menu.
 * The presses depend on where the step before left the selection, so steps cannot be reordered or
 * dropped on their own. Calibrate is a stretch of the Options reel.
 */
using Quovia.Content;
using static Quovia.Dev.Photographer;

namespace Quovia.Dev;

/// <summary>Walks through the screens as a player would meet them.</summary>
static class ScreenReels
{
    const string SaveFile = UserDataQuest.SAVE_FILE_NAME;

    public static void FirstStart(Photographer camera)
    {
        GameContent.Start();
        camera.Take("splash", after: 1);
        camera.Await<StateFirstBootJourneyPre>();
        camera.Take("dedication", after: 1.5);

        camera.Await<StateTutorial>();
        foreach (var (topic, answer) in ((string, Key)[])[("notes", Key.DownArrow), ("strums", Key.Space), ("turns", Key.D)])
        {
            // The view's own delay is read afresh for each topic before its picture, and only then
            // is the answer pressed.
            camera.Take($"tutorial-{topic}", after: Menus.viewTutorials.delayTime);
            camera.Tap(answer, Key.Enter);
        }

        camera.AwaitRide();
        camera.Take("first-ride-titles", after: 7);
        // The waits add up: this picture comes about 7 + 25 = 32 seconds after the autopilot took
        // over.
        camera.Take("first-ride", after: 25);
        camera.Await<StateCutscene>();
        camera.Take("film", after: 3);
    }

    public static void Options(Photographer camera)
    {
        camera.StartAtMainMenu();
        camera.Take("main-menu");
        camera.Tap(Key.DownArrow, Key.Enter);
        camera.Take("options");

        var view = Menus.viewSettingsMenu;
        foreach (var (name, button) in ((string, Button)[])
            [("language", view.buttonLanguage), ("controls", view.buttonControls), ("display", view.buttonDisplay),
             ("question", view.buttonReset)])
        {
            camera.Choose(button);
            camera.Take($"options-{name}");
            // Escape leaves the page without confirming anything, so the next button can be chosen
            // from the options again.
            camera.Tap(Key.Escape);
        }

        camera.Choose(view.buttonCalibration);
        Calibrate(camera);
        camera.Await<StateOptionsMenu>();
        // Credits come last because the reel does not find its way back from them.
        camera.Choose(view.buttonCredits);
        camera.Take("ending", after: 7);
        camera.Take("credits", after: 8);
    }

    public static void Loop(Photographer camera)
    {
        camera.StartAtMainMenu();
        camera.Tap(Key.Enter);
        camera.Take("songs", after: 1.5);
        camera.Tap(Key.Enter);

        camera.AwaitRide();
        camera.Take("ride-start", after: 2);
        camera.Host.RunFor(12);
        camera.Tap(Key.Escape);
        camera.Take("pause");
        camera.Tap(Key.Enter);

        // The song may end in a film or go straight to the results, so either state ends the wait.
        camera.Await(() => Runner.currentState is StateCutscene or StateGameResult, "the end of the song");
        if (Runner.currentState is StateCutscene)
        {
            // The state is already there; this call serves to let the film settle, so that it
            // takes the Escape.
            camera.Await<StateCutscene>();
            camera.Tap(Key.Escape);
        }

        camera.Await<StateGameResult>();
        camera.Take("results", after: 2.5);
        // Each Tab turns one page, so these names must stay in the order of the pages.
        foreach (var page in (string[])["statistics", "global", "friends"])
        {
            camera.Tap(Key.Tab);
            camera.Take($"results-{page}");
        }

        camera.Tap(Key.Enter);
        camera.Await<StateSelectSongSingleplayer>();
        camera.Take("songs-unlocked", after: 2);
        camera.Tap(Key.UpArrow, Key.UpArrow);
        camera.Choose(Menus.viewSongMenu.buttonHighscore);
        camera.Take("songs-leaderboard");
    }

    public static void Trouble(Photographer camera)
    {
        var save = Path.Combine(Machine.Current.DataFolder, SaveFile);
        // The bad save has to be in place before the game starts, as it is the start that tries to
        // load it.
        File.WriteAllText(save, "This is no saved game.");
        GameContent.Start();
        camera.Await<StateLoadFailed>();
        camera.Take("load-failed");
        camera.Choose(Menus.viewLoadFailed.buttonNewGame);
        camera.Await<StateTutorial>();

        // Set before the state changes, so that the prompt finds its message when it comes in.
        ApplicationSession.current.gameSystem.SystemMessage = "menu.connection.denied.bread";
        Runner.ChangeState(new StateCustomizedPrompt());
        camera.Await<StateCustomizedPrompt>();
        camera.Take("message");

        // The main menu saves as the first start ends, and no file can take the place of a folder.
        File.Delete(save);
        // The file had to go first, since a directory cannot be created where a file has the same
        // name.
        Directory.CreateDirectory(save);
        camera.Tap(Key.Enter);
        camera.Await<StateSave>();
        camera.Take("save-failed");
    }

    /// <summary>
    /// Plays a person tapping along until the graph of results shows, then confirms with Enter.
    /// Expects the calibration to have been chosen already, and leaves the caller to wait for the
    /// options.
    /// </summary>
    static void Calibrate(Photographer camera)
    {
        const double beat = 60.0 / 122, spread = 0.02;
        camera.Await<StateCalibrateLatency>();
        camera.Take("calibration");
        camera.Tap(Key.DownArrow, Key.DownArrow);
        camera.Take("calibration-tapping");

        var graph = Menus.viewCalibrationTool.Node.FindRecursive("Graph")!;
        // The fixed seed draws the same sequence of delays on each run.
        var (dice, start, taps) = (new Dice(seed: 1), FrameClock.UnscaledTime, 0);
        // TapWhenDue returns false whatever it does, so only the graph ends the wait, and no tap
        // is sent once it is active.
        camera.Await(() => graph.IsActive || TapWhenDue(), "the calibration's result");
        camera.Take("calibration-result", after: 0.5);
        camera.Tap(Key.Enter);

        bool TapWhenDue()
        {
            // Due times are counted from the start rather than from the last tap, so lateness does
            // not add up. With three taps made, the next is due 3 * 0.492 = 1.475 seconds in, plus
            // up to 0.02.
            if (FrameClock.UnscaledTime - start > taps * beat + dice.Range(0, (float)spread))
            {
                camera.Host.Input.Tap(Key.DownArrow);
                taps++;
            }

            return false;
        }
    }
}
