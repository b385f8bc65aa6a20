namespace Velquarin.Quovia;

public sealed partial class StateGame
{
    const int PlayerCount = 1;
    const float SettleTime = 0.1f;
    const float SongInfoTime = 5;

    void BeginNewRun()
    {
        inTransition = true;
        menuSceneRoot.EnableMenuCamera(true);
        musicSyncModule.midiEnabled = true;
        foreach (var node in levelSceneRoot.objectToEnableInMultiplayer)
            node.IsActive = false;

        chainReaction.AddAction(() =>
        {
            SetupGame();
            UpdateControlsShown();
            RenderSystem.Current.Rehearse();
        });
        chainReaction.AddDelay(SettleTime);
        chainReaction.AddAction(GetStallsOverWith);
        chainReaction.AddAction(() => menuSceneRoot.EnableMenuCamera(false));
        chainReaction.AddAction(() =>
        {
            inTransition = false;
            Fades.In();
        });
        chainReaction.AddDelay(Fades.Duration);
        chainReaction.AddAction(menuSceneRoot.EndMenu);
        if (!gameSession.isInFirstBoot)
            QueueSongInfo();
    }

    /// <summary>Behind the black screen, does whatever would otherwise hold up a frame of the song.</summary>
    static void GetStallsOverWith()
    {
        if (Machine.Current.Graphics is null)
            return;

        GlyphAtlas.Current.FinishPrewarming();
        GC.Collect();
    }

    void QueueSongInfo()
    {
        chainReaction.AddAction(() =>
        {
            Player.viewGameInfo.SetGameSession(gameSession);
            Player.viewGameInfo.TransitionIn();
        });
        chainReaction.AddDelay(SongInfoTime);
        chainReaction.AddAction(() => Player.viewGameInfo.TransitionOut());
    }

    void SetupGame()
    {
        gameSession.ResetPlayerGameSession();
        levelSceneRoot.StartGame(gameSession);
        GameTime.Instance.Reset(Level.MusicDefinition.SecondsPerBeat);
        SetupMusic();
        levelSceneRoot.SetupReflectionProbes(PlayerCount);
        levelSceneRoot.SetupFreeflyObstacles(PlayerCount);

        if (Player.IsAlive())
        {
            Player.gameCamera.Rewire();
            AssignModesToPlayer(Player);
        }
        else
        {
            CreatePlayer();
        }

        levelSceneRoot.RoadMeshBuilder.CreateRoad(Level, Difficulty);
        levelSceneRoot.StrumHoldsBuilder.CreateStrumHolds(Level, Difficulty);
        Player.SetupHUD();
        levelSceneRoot.SetMusicHandler(musicHandler);
        levelSceneRoot.StartZones(Level.sceneDefinition, Player.gameCamera.Node, Player.gameCamera.Camera);

        Dice.Shared.Seed((long)(FrameClock.RealTime * 1000));
        Player.SetupGame();
        if (gameSession.isInFirstBoot)
            Player.gameCamera.AddStartAnimation(EntityDatabase.StartAnimationFBJ, Player);
        else
            Player.gameCamera.ShowHUD();

        hasBeenSetup = true;
        gameSession.isPauseState = false;
        FrameClock.TimeScale = 1;
    }

    void SetupMusic()
    {
        if (musicHandler.IsAlive())
            musicHandler.Reset();
        else
            musicHandler = SceneNode.Create(nameof(MusicHandler), levelSceneRoot.Node).Add<MusicHandler>();

        double start = gameSession is { isInEditMode: true, devStartAtCustomTime: true }
            ? gameSession.devStartSongAt
            : Level.Modes.TransitionIntoSongAt.TotalSeconds;
        musicHandler.Setup(Level.MusicDefinition, musicSyncModule, start, Level.Modes.EndTime);
        musicHandler.SongComplete += OnSongComplete;
    }

    void CreatePlayer()
    {
        var modeFactory = new ModeFactory(EntityDatabase);
        modeFactory.Setup(levelModule.database.GetAll<SpawnMode>());

        Player = levelSceneRoot.CreatePlayerObject(playerBlueprint);
        Player.Setup(
            gameSession.player!, levelSceneRoot, EntityDatabase, gameSession, modeFactory, musicHandler, AudioModule.Instance);
        Player.modeSelector.Setup(musicHandler, Player);
        AssignModesToPlayer(Player);
        if (gameSession.isInFirstBoot)
        {
            Player.viewGameInfo.TransitionOutDirectly();
            Player.playerHUD?.HideHud(true);
        }
        Player.battleHandler.Setup(Player);
    }

    void AssignModesToPlayer(Player player)
    {
        var modes = gameSession.GetModes();
        modes.Setup(player, gameSession, musicHandler);
        player.timedModes.SetModes(modes, player.modeSelector, musicHandler, forceActivate: true);
    }
}
