namespace Quovia.Tests;

/// <summary>A player's data folder, in which the whole game can be started any number of times.</summary>
public abstract class Journey : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quovia-journey-");

    protected string DataFolder => data.FullName;

    protected string SaveFile => Path.Combine(DataFolder, Visit.User, UserDataQuest.SAVE_FILE_NAME);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Starts the game, plays the story and closes the window. A warning that the story did not expect fails the test.
    /// </summary>
    private protected void Play(Action<Visit> story, Controls device = Controls.Keyboard, string? link = null)
    {
        var folder = DataFolder;
        Isolated.Run(() =>
        {
            using var log = new LogRecorder();
            using (var visit = new Visit(folder, device, link, log))
                story(visit);
            log.AssertNoProblems();
        });
    }

    /// <summary>Leaves the save of a player who has been through the first start, skipping all that can be skipped.</summary>
    protected void GetPastFirstStart() => Play(game =>
    {
        game.Await<StateTutorial>();
        game.Hands.Pause();
        game.AwaitRide();
        game.Wait(3);
        game.Hands.Pause();
        game.Hands.Choose(game.Menus.viewGamePause.buttonSkip);
        game.Await<StateMainMenu>();
    });
}
