using Quovia.Content;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>Where the pictures go, and what they look like.</summary>
sealed record ShotOrder(string Folder, int Width, int Height, Globalizer.Language Language);

/// <summary>
/// Plays the real game as a new user in a scratch folder, faster than real time, and takes pictures on the way.
/// </summary>
sealed class Photographer : IDisposable
{
    const string User = "Courier";
    const double Patience = 200;

    // Long enough for a screen to come in and to begin taking presses.
    const double SettleSeconds = 1.2;

    readonly ShotOrder order;
    readonly DirectoryInfo scratch;
    readonly PictureHost pictures;

    public Photographer(ShotOrder order)
    {
        this.order = order;
        Directory.CreateDirectory(order.Folder);
        scratch = Directory.CreateTempSubdirectory("quovia-shots-");
        pictures = new(order.Width, order.Height, scratch.CreateSubdirectory(User).FullName);
        Platform.Connect(new LocalPlatformService(new(scratch.FullName, User) { IsLockstep = true }));

        // The game applies these as it starts, whatever size the host gave its window.
        var device = LocalSettings.Instance;
        (device.selectedLanguage, device.resolution) = (order.Language, new(order.Width, order.Height));
    }

    public HeadlessHost Host => pictures.Host;

    public static ApplicationRunner Runner => ApplicationRunner.current;

    public static MenuSceneRoot Menus => Stage.Current.Find<MenuSceneRoot>()!;

    /// <summary>Starts the game as a player who has had their first ride.</summary>
    public void StartAtMainMenu()
    {
        GameContent.Start().OnVerify = state =>
        {
            if (state is not StateFirstBootJourneyPre)
                return state;

            ApplicationSession.OnlineUserData.hasPlayedFirstBoot = true;
            GameSession.current!.isInFirstBoot = false;
            return new StateMainMenu(GameSession.current, showLogoInTransition: true);
        };
        Await<StateMainMenu>();
    }

    public void Take(string name, double after = 0)
    {
        Host.RunFor(after);
        var path = Path.Combine(order.Folder, $"{name}.png");
        pictures.SavePng(path);
        Console.WriteLine(path);
    }

    /// <exception cref="TimeoutException">The game never got there.</exception>
    public void Await(Func<bool> condition, string what)
    {
        if (!Host.RunUntil(condition, Patience))
            throw new TimeoutException($"Waited in vain for {what}; the game is in {Runner.currentState}.");
    }

    public T Await<T>() where T : ApplicationState
    {
        Await(() => Runner.currentState is T, typeof(T).Name);
        var state = (T)Runner.currentState!;
        Host.RunFor(SettleSeconds);
        return state;
    }

    /// <summary>Waits for the run that the screens lead to, and hands it to the autopilot.</summary>
    public void AwaitRide()
    {
        Await(() => Runner.currentState is StateGame && GameTime.Instance.isRunning, "a run");
        ((StateGame)Runner.currentState!).ToggleAutoPilot();
    }

    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Input.Press(key);
            Host.Step(3);
            Host.Input.Release(key);
            Host.RunFor(SettleSeconds);
        }
    }

    public void Choose(Widget widget)
    {
        widget.Select();
        Tap(Key.Enter);
    }

    public void Dispose()
    {
        pictures.Dispose();
        scratch.Delete(recursive: true);
    }
}
