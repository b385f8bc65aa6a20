namespace Velquarin.Quovia;

/// <summary>
/// Loads the level catalogue and the player's record, and sends the player to the menu or on their first journey.
/// </summary>
public sealed class StateLoad(GameSession? session, ApplicationState? nextStateOverride) : ApplicationState
{
    GameSession gameSession = null!;

    static UserData Record => ApplicationSession.OnlineUserData;

    public override IEnumerable<Wait> PreloadRoutine()
    {
        ApplicationSession.Initialize();
        gameSession ??= session ?? GameSession.current ?? new();
        var catalogue = AssetCatalog.Current.Initialize();
        while (!catalogue.IsDone)
            yield return Wait.NextFrame;
        yield return Wait.For(SongCollection.Load());
    }

    public override void Begin()
    {
        if (!Stage.Current.Find<SoundListener>().IsAlive())
            AudioModule.AudioProvider.SetAudioListener(DelayedAction.CreateGhost("AudioListener").Add<SoundListener>());

        // The icons load on first use, which should not be in the middle of a screen's entrance.
        ControllerIconMapCollection.Instance.GetIcon(ControlType.None, "", forPickup: false);

        Record.Load();
        ApplicationRunner.current.StartRoutine(WaitForUserDataLoadThenStartGame());
    }

    IEnumerable<Wait> WaitForUserDataLoadThenStartGame()
    {
        while (Record.IsBuzy || !Record.isLoaded)
            yield return Wait.NextFrame;

        ChangeState(Record.LoadWasSuccessful
            ? nextStateOverride ?? GetFBJOrMainMenuState()
            : new StateLoadFailed(returnToState: this, GetFirstBootStateFlow()));
    }

    ApplicationState GetFBJOrMainMenuState() =>
        Record.hasPlayedFirstBoot ? new StateMainMenu(gameSession, showLogoInTransition: true) : GetFirstBootStateFlow();

    StateFirstBootJourneyPre GetFirstBootStateFlow() => new(gameSession);
}
