using Quovia.Content;

namespace Quovia.Tests;

/// <summary>One start of the real game, from the splash to the closing of its window.</summary>
sealed class Visit : IDisposable
{
    public const string User = "Ann";

    const double Patience = 240;

    readonly LogRecorder log;

    public Visit(string dataFolder, Controls device, string? link, LogRecorder log)
    {
        this.log = log;
        Host = new(Directory.CreateDirectory(Path.Combine(dataFolder, User)).FullName);
        Platform.Connect(new LocalPlatformService(new(dataFolder, User) { IsLockstep = true, Link = link }));
        Hands = Hands.Holding(device, Host);
        GameContent.Start().OnVerify = state => state.Tuned(Entered.Add);
    }

    public HeadlessHost Host { get; }

    public Hands Hands { get; }

    /// <summary>Every state so far, in order.</summary>
    public List<ApplicationState> Entered { get; } = [];

    public ApplicationState? State => ApplicationRunner.current.currentState;

    public MenuSceneRoot Menus => Stage.Current.Find<MenuSceneRoot>()!;

    public UserData Record => ApplicationSession.OnlineUserData;

    public PlayerGameSession Run => GameSession.current!.player!.playerGameSession;

    public Player Player => Entered.OfType<StateGame>().Last().Player;

    /// <summary>The texts that can be read on the screen.</summary>
    public List<string> Texts =>
        [.. Menus.Node.GetAllInChildren<Label>().Where(label => IsInSight(label.Node)).Select(label => label.Text)];

    public void Wait(double seconds) => Host.RunFor(seconds);

    public void Await(Func<bool> condition) => Assert.True(Host.RunUntil(condition, Patience), $"The game stays in {State}.");

    /// <summary>Waits for a state and for its screen to come in, which must not happen behind the fade.</summary>
    public void Await<T>() where T : ApplicationState
    {
        Await(() => State is T);
        Wait(1);
        Await(() => State is T);
        Assert.Equal(Color.White, RenderSystem.Current.Fade);
    }

    public void AwaitRide() => Await(() => State is StateGame { Player.musicHandler.IsMusicPlaying: true });

    /// <summary>Presses every note of the lanes on the keyboard, until a time in the song or its end.</summary>
    public void RideByKeys(double late = 0, double until = double.PositiveInfinity)
    {
        var strokes = KeyScripts.Presses(GameSession.current!.levelDefinition, Run.Difficulty, late);
        foreach (var (seconds, key, isDown) in strokes.OrderBy(stroke => stroke.Seconds).SkipWhile(stroke =>
            stroke.Seconds < Player.pickupTime).ToList())
        {
            Await(() => Player.pickupTime + FrameClock.Delta >= Math.Min(seconds, until));
            Host.Input.Send(DeviceEvent.Of(key, isDown && seconds < until));
        }
    }

    public void RideByAutoPilot()
    {
        AwaitRide();
        Player.autoPilot.isEnabled = true;
        Await(() => State is not StateGame);
    }

    public void ChooseFromMainMenu(string caption)
    {
        Await<StateMainMenu>();
        Hands.Choose(Menus.viewStartMenu.listStart.buttons.Single(row =>
            row.Name == View.BUTTON_NAME_BASE + Strings.Get(caption)));
    }

    public void OpenSongs()
    {
        ChooseFromMainMenu("menu.start.play");
        Await<StateSelectSongSingleplayer>();
    }

    public void OpenOptions()
    {
        ChooseFromMainMenu("menu.options");
        Await<StateOptionsMenu>();
    }

    public Button SongRow(string title) => Menus.viewSongMenu.songList.buttons.Single(row => row.Name == title);

    public Button Named(string name) => Menus.Node.GetAllInChildren<Button>().Single(button => button.Name == name);

    /// <summary>Takes the warnings that the story meant to cause off the log.</summary>
    public void ExpectWarnings() => Assert.NotEqual(0, log.Entries.RemoveAll(entry => entry.Level == LogLevel.Warning));

    /// <summary>Takes the errors that the story meant to cause off the log, and gives those that came with an exception.</summary>
    public List<Exception> ExpectErrors()
    {
        var errors = log.Entries.FindAll(entry => entry.Level == LogLevel.Error);
        Assert.NotEmpty(errors);
        log.Entries.RemoveAll(errors.Contains);
        return [.. errors.Select(entry => entry.Exception).OfType<Exception>()];
    }

    public void Dispose() => Host.Dispose();

    static bool IsInSight(SceneNode? node) => node is null
        || (node.Get<FadeGroup>() is not { Alpha: <= 0 } && node.Get<Canvas>() is not { Enabled: false }
            && IsInSight(node.Parent));
}
