/*
 * Builds a run out of the loaded level and leads it into play. BeginNewRun queues the steps on
 * chainReaction, which StateGame's Update advances: setup, a settling delay, the fade-in and,
 * outside the first boot, the song's title. While inTransition is true, Update goes no further
 * than the chain, so neither the song nor the pause can start. SetupGame makes or reuses the music
 * handler and the player, in that order, because the player and its modes are given the handler.
 */
namespace Velquarin.Quovia;

public sealed partial class StateGame
{
    const int PlayerCount = 1;
    const float SettleTime = 0.1f;
    const float SongInfoTime = 5;
    const float SongInfoLeaveTime = 1;
    const int StartAnimationCount = 4;

    void BeginNewRun()
    {
        // A replay comes in with the flag still false from the run before, so it has to be raised
        // again.
        inTransition = true;
        menuSceneRoot.EnableMenuCamera(true);
        musicSyncModule.midiEnabled = true;
        foreach (var node in levelSceneRoot.objectToEnableInMultiplayer)
            node.IsActive = false;

        chainReaction.AddAction(() =>
        {
            SetupGame(startInSeconds: 0);
            UpdateControlsShown();
            RenderSystem.Current.Rehearse();
        });
        AddSettlingDelay();
        chainReaction.AddAction(() => menuSceneRoot.EnableMenuCamera(false));
        chainReaction.AddAction(() =>
        {
            // Update checks the flag right after advancing the chain, so game time and music start
            // in the same pass, along with the fade-in.
            inTransition = false;
            Fades.In();
        });
        // The menu is kept until the fade-in has run its full length, and only then ended.
        chainReaction.AddDelay(Fades.Duration);
        chainReaction.AddAction(() =>
        {
            menuSceneRoot.EndMenu();
            if (!gameSession.isInFirstBoot)
                ShowSongInfo();
        });
        if (!gameSession.isInFirstBoot)
        {
            chainReaction.AddDelay(SongInfoTime);
            chainReaction.AddAction(() => Player.viewGameInfo.TransitionOut());
            chainReaction.AddDelay(SongInfoLeaveTime);
        }
    }

    /// <summary>
    /// The settling delay opens with the work that would otherwise hold up a frame of the song. It runs after the frame that
    /// rehearsed the new scene, so that the letters it asked for are drawn too, and the long frame it makes is over before the
    /// picture fades in.
    /// </summary>
    void AddSettlingDelay()
    {
        // Shared by the two callbacks. It is read after the stalling work, so the delay counts
        // from there: begun at 12.0, it is complete at the first check from 12.1 on.
        float settlingSince = 0;
        chainReaction.Add(new ChainReactionEvent
        {
            OnBegin = () =>
            {
                GetStallsOverWith();
                settlingSince = chainReaction.Now();
            },
            OnCheckComplete = () => chainReaction.Now() - settlingSince >= SettleTime,
        });
    }

    static void GetStallsOverWith()
    {
        // With no graphics there are no letters to draw and no picture to hold up, so both steps
        // are skipped.
        if (Machine.Current.Graphics is null)
            return;

        GlyphAtlas.Current.FinishPrewarming();
        // Clears away the garbage of loading now, which makes a collection in the middle of the
        // song less likely.
        GC.Collect();
    }

    void ShowSongInfo()
    {
        Player.viewGameInfo.SetGameSession(gameSession);
        Player.viewGameInfo.TransitionIn();
    }

    void SetupGame(float startInSeconds)
    {
        gameSession.ResetPlayerGameSession();
        levelSceneRoot.StartGame(gameSession);
        GameTime.Instance.Reset(Level.MusicDefinition.SecondsPerBeat);
        SetupMusic();
        levelSceneRoot.SetupReflectionProbes(PlayerCount);
        levelSceneRoot.SetupFreeflyObstacles(PlayerCount);

        // A surviving player keeps its object and gets its camera rewired and its modes assigned
        // afresh; otherwise one is created from the ship's blueprint.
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

        // Seeds from the clock in milliseconds, so 12.345 s gives 12345. It must come before the
        // draw below, which would otherwise not depend on it.
        Dice.Shared.Seed((long)(FrameClock.RealTime * 1000));
        int startAnimationIndex = DrawStartOrder()[0];
        Player.SetupGame();
        if (gameSession.isInFirstBoot)
            Player.gameCamera.AddStartAnimation(EntityDatabase.StartAnimationFBJ, Player, startAnimationIndex);
        else
            Player.gameCamera.ShowHUD();

        // From here on PreloadRoutine loads nothing and a return from the pause can resume, until
        // ResetGame clears the flag.
        hasBeenSetup = true;
        gameSession.isPauseState = false;
        FrameClock.TimeScale = 1;
    }

    /// <summary>A shuffled order of the openings a run may start with.</summary>
    static int[] DrawStartOrder()
    {
        List<int> left = [.. Enumerable.Range(0, StartAnimationCount)];
        var order = new int[StartAnimationCount];
        for (int i = 0; i < order.Length; i++)
        {
            // Drawing from what is left keeps the order free of repeats: a pick of 2 from 0, 1, 2,
            // 3 takes 2 and leaves 0, 1, 3, where another pick of 2 takes 3.
            int pick = Dice.Shared.Range(0, left.Count);
            order[i] = left[pick];
            left.RemoveAt(pick);
        }
        return order;
    }

    void SetupMusic()
    {
        // The handler sits under the level's root and goes when that scene goes, so a reloaded
        // level needs a new one.
        if (musicHandler.IsAlive())
            musicHandler.Reset();
        else
            musicHandler = SceneNode.Create(nameof(MusicHandler), levelSceneRoot.Node).Add<MusicHandler>();

        double start = gameSession is { isInEditMode: true, devStartAtCustomTime: true }
            ? gameSession.devStartSongAt
            : Level.Modes.TransitionIntoSongAt.TotalSeconds;
        musicHandler.Setup(Level.MusicDefinition, musicSyncModule, start, Level.Modes.EndTime);
        // ResetGame takes this subscription off again. Without that pairing, a reused handler
        // would report the end of the song twice after a replay.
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
        // The first boot shows neither the song's title nor the HUD at the start, so both are put
        // away without a transition.
        if (gameSession.isInFirstBoot)
        {
            Player.viewGameInfo.TransitionOutDirectly();
            if (Player.playerHUD.IsAlive())
                Player.playerHUD.HideHud(true);
        }
        Player.battleHandler.Setup(Player);
    }

    void AssignModesToPlayer(Player player)
    {
        // Runs for new and surviving players alike, because the modes have to be tied to the
        // current player and music handler before they are activated.
        var modes = gameSession.GetModes();
        modes.Setup(player, gameSession, musicHandler);
        player.timedModes.SetModes(modes, player.modeSelector, musicHandler, forceActivate: true);
    }
}
