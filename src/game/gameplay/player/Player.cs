/*
 * Sets up, resets and drives one player's run, and offers its parts and clocks to the rest of the
 * game. Setup comes first: it stores the session's objects, finds or adds the components and
 * subscribes to the meter and the boost. SetupGame then readies the score, steering and camera and
 * shows the canvas, while Reset brings the run back to its start and hides the canvas again.
 * During play ChangedMode moves the ship, steering and looks to a new mode and books the result of
 * the one before. OnFrame watches for a change of controller and updates the looks.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The hub of one player's run, at the top of their template: it wires the run's parts together and gives them their clocks.
/// </summary>
public sealed partial class Player : PVSceneComponent
{
    /// <summary>After this many strums of a kind, its hint is no longer shown.</summary>
    public const float SHOW_HELPER_SPRITE_LIMIT_L1 = 4;

    const float ScreenWidth = 1920, ScreenHeight = 1080;

    /// <summary>The built-in skies, for a level without its own: one for a level drawn into its sky, one for the rest.</summary>
    public const string Skybox = "QuoviaSkybox", SkyboxFullHD = "QuoviaSkyboxFullHD";

    readonly int playerCount = 1;

    // The ship's speed in each kind of play; the ride itself does not read them.
    public float SpeedFreefly = 45, SpeedList = 35, SpeedGoodAndBad = 60, SpeedBounce = 35;

    public static GlobalSettings Options => ApplicationSession.OnlineUserData.settings;

    public PlayerSetting playerSetting { get; private set; } = null!;
    public GameSession gameSession { get; private set; } = null!;
    public LevelSceneRoot levelSceneRoot { get; private set; } = null!;
    public MusicHandler musicHandler { get; private set; } = null!;
    public AudioModule audioModule { get; private set; } = null!;
    public ModeFactory modeFactory { get; private set; } = null!;
    public ScoreDefinition scoreDefinition { get; private set; } = null!;

    public Walker walker { get; private set; } = null!;
    public Steering steering { get; private set; } = null!;
    public TimedModes timedModes { get; private set; } = null!;
    public ModeSelector modeSelector { get; private set; } = null!;
    public PlacePickupsOnPath placePickups { get; private set; } = null!;
    public PickupProbe pickupProbe { get; private set; } = null!;
    public PickupPool pickupPool { get; private set; } = null!;
    public BattleHandler battleHandler { get; private set; } = null!;
    public AutoPilot autoPilot { get; private set; } = null!;

    public ControlType controlType { get; private set; }

    /// <summary>The real time, in seconds, at which the player last took up another kind of controller.</summary>
    public float lastControlTypeInput { get; private set; }

    /// <summary>The strums hit since the last one that was missed.</summary>
    public float L1Count { get; set => SetHintCount(ref field, value); }

    /// <summary>The holds completed since the last one that was dropped.</summary>
    public float L1HoldCount { get; set => SetHintCount(ref field, value); }

    /// <summary>
    /// These three read through playerSetting, so they can be used only between Setup and the
    /// destruction of this object.
    /// </summary>
    public PlayerScore playerScore => playerSetting.playerGameSession.PlayerScore;
    public PlayerStatistics playerStatistics => playerSetting.playerGameSession.PlayerStatistics;
    public Difficulty Difficulty => playerSetting.playerGameSession.Difficulty;

    /// <summary>The run clock.</summary>
    public double time => GameTime.Instance.time;

    /// <summary>The song clock.</summary>
    public double pickupTime => musicHandler.PlaybackTime;

    /// <summary>The song time at which a press that arrives now was meant.</summary>
    public double PlaybackTimeWithInputLatency => pickupTime - Options.GetInputLatency();

    public float SecondsPerBeat => musicHandler.SecondsPerBeat;

    /// <summary>
    /// The beats a grace period lasts, fewer as the play gets harder. At 0.5 seconds per beat, Easy
    /// forgives for 2 seconds, Hard for 0.5 and the difficulties not named here for 1.
    /// </summary>
    public static int GetBeatsFromDifficulty(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Beginner or Difficulty.Easy => 4,
        Difficulty.Hard => 1,
        _ => 2,
    };

    /// <summary>The song time until which further misses are forgiven after one now.</summary>
    public double GetGracePeriodUntilTime() => pickupTime + GetBeatsFromDifficulty(Difficulty) * SecondsPerBeat;

    /// <summary>
    /// The order of the steps matters, as later ones use what earlier ones store. The ship mount
    /// must already have been found by OnValidation.
    /// </summary>
    public void Setup(PlayerSetting playerSetting, LevelSceneRoot root, EntityDatabase entityDatabase, GameSession gameSession,
        ModeFactory modeFactory, MusicHandler musicHandler, AudioModule audioModule)
    {
        (this.audioModule, scoreDefinition, this.gameSession) = (audioModule, entityDatabase.Score, gameSession);
        (levelSceneRoot, this.playerSetting, this.musicHandler) = (root, playerSetting, musicHandler);
        activeOnPlayerLevels = root.Node.GetAllInChildren<ActiveOnPlayerLevels>(includeInactive: true);
        this.modeFactory = modeFactory;

        // Reads levelSceneRoot and passes this player on, so the fields above are filled first.
        SetupTrack();
        pickupPool = root.GetPickupPool(entityDatabase, playerCount);
        // Stays hidden until SetupGame shows it.
        ShowCanvas(false);

        walker = GetElement<Walker>();
        (walker.spline, walker.pickupSpline, walker.musicHandler) = (root.spline, root.spline, musicHandler);
        // Comes after the splines are assigned, so that the walker has a path to return to.
        walker.ReturnToStart();
        if (splineGuideLineManager.IsAlive())
            splineGuideLineManager.Node.SetParent(root.Node);

        timedModes = this.GetOrAddComponent<TimedModes>();
        modeSelector = this.GetOrAddComponent<ModeSelector>();
        placePickups = this.GetOrAddComponent<PlacePickupsOnPath>();
        placePickups.Setup(pickupPool, this, modeFactory.entityDatabase);

        // The probe sits below the node of placePickups, and is searched for among inactive nodes
        // as well.
        pickupProbe = placePickups.Node.GetInChildren<PickupProbe>(includeInactive: true)!;
        pickupProbe.Enabled = true;
        SetupEffectsAndCamera();
        SetupSkyAndSnow();

        steering = this.GetOrAddComponent<Steering>();
        steering.Setup(this);
        Node.SetLayerToThisAndChildren(LayerUtil.playerLayers[0]);
        Name = "Player 0";

        // Waits until the steering and the camera exist, since their methods are bound as handlers
        // here.
        SubscribeToMeter();
        // The subscription reports later changes alone, so the steering is given the present level
        // by hand. hasIncremented is false because nothing was gained.
        steering.OnTierChange(Meter.CurrentLevel, Meter.CurrentLevelDefinition, hasIncremented: false);

        battleHandler = this.GetOrAddComponent<BattleHandler>();
        battleHandler.BoostStateChanged += OnBoostStateChanged;
        battleHandler.BoostValueChanged += OnBoostValueChanged;

        autoPilot = this.GetOrAddComponent<AutoPilot>();
        autoPilot.Setup(this);

        FitCanvasToPlayers();
        // Comes last, when the other parts of the player that it is given are in place.
        modeSelector.Setup(musicHandler, this);
    }

    /// <summary>
    /// Needs Setup to have run, since it uses the session, the track, the steering and the camera.
    /// </summary>
    public void SetupGame()
    {
        SetupDolphinColorsAndStartState();
        splineGeometry.viduvururRipple.Reset();
        playerScore.Reset(true);
        // The total of events depends on the difficulty and can be counted only if the level has
        // modes.
        if (gameSession.levelDefinition.Modes.IsAlive())
            playerScore.SetMaxEvents(gameSession.GetModes().GetTotalMaxEvents(Difficulty));
        ShowCanvas(true);
        steering.Reset();
        gameCamera.Reset();
    }

    /// <summary>
    /// Puts the run back to its start without wiring it again, so the handlers from Setup stay in
    /// place. With keepScores the points survive, but the level meter, the boost and the statistics
    /// are reset all the same.
    /// </summary>
    public void Reset(bool keepScores)
    {
        walker.ReturnToStart();
        steering.Reset();
        if (timedModes.IsAlive())
            timedModes.Cleanup();
        if (playerHUD.IsAlive())
            playerHUD.HideBoostReady();
        playerScore.ScoreTier.Reset();
        if (!keepScores)
            playerScore.Reset(true);

        battleHandler.Reset();
        playerStatistics.Reset();
        placePickups.Cleanup();
        modeSelector.Cleanup();
        gameplayEffectsTrigger.Reset();
        (pickupProbe.Enabled, autoPilot.isEnabled, L1Count, L1HoldCount) = (true, false, 0, 0);
        // Hidden again, as after Setup; SetupGame is what brings it back.
        ShowCanvas(false);
        levelSceneRoot.HideAllFreeflyObjects();
        timingIndicator.Reset();
    }

    /// <summary>Returns the points as they were added: times the level's multiplier, and doubled during a boost.</summary>
    public int AddScoreAndModify(int points)
    {
        // 100 points at a multiplier of 3 earn 300, or 600 during a boost.
        int earned = points * playerScore.CurrentChainMultiplier * (battleHandler.IsBoostActive ? 2 : 1);
        playerScore.AddScore(earned);
        return earned;
    }

    public void ChangedMode(ModeSet modeSet, double modeEndTime)
    {
        // In the first mode of a run there is nothing to book, and a further set of the same type
        // carries on with the same count.
        if (playerStatistics.CurrentModeType is { } finished && finished != modeSet.modeType)
        {
            // Booked before the type is overwritten and the events are reset, because the result
            // is read from both.
            playerStatistics.AddModeResult(GetCurrentModeResult(), evaluateAchievements: !gameSession.isInFirstBoot);
            playerScore.ResetModeEvents();
        }

        playerStatistics.CurrentModeType = modeSet.modeType;
        shipMount.TransformInto(modeSet.modeType switch
        {
            ModeType.Bounce => ShipMount.ShipType.Ziredor,
            ModeType.Freefly => ShipMount.ShipType.Freefly,
            _ => ShipMount.ShipType.List,
        });
        steering.ChangedMode(modeSet, modeEndTime);
        // Asked for after the ship has changed its shape, so that the steering gets the animator
        // of the new one. There may be none, and the steering then keeps what it has.
        if (shipMount.GetCurrentShipAnimator() is var animator && animator.IsAlive())
            steering.ChangeShipAnimator(animator);
        ShowMode(modeSet);
    }

    /// <summary>
    /// A mode must have begun, or reading its type throws. The mode's own score is the total less
    /// the total at the end of the last booked mode: with 5000 then and 8000 now, it is 3000.
    /// </summary>
    public ModeResult GetCurrentModeResult() => new(
        playerStatistics.CurrentModeType!.Value,
        ModeScore: playerScore.ScorePoints - playerStatistics.ModeResults.LastOrDefault().TotalScore,
        TotalScore: playerScore.ScorePoints,
        playerScore.ModeMaxEvents,
        playerScore.ModeActualEvents);

    protected override void OnFrame()
    {
        // Frames can come before Setup, when the walker and the music handler used below are not
        // there yet.
        if (playerSetting is null)
            return;

        // Acts on a change alone: the time is noted and the pickups are told once per switch, not
        // in every frame.
        if (ControlTypeHelper.GetLastUsedControlType() is var inUse && inUse != controlType)
        {
            (controlType, lastControlTypeInput) = (inUse, (float)FrameClock.RealTime);
            placePickups.ChangeControlType();
        }
        UpdateLooks();
    }

    /// <summary>
    /// Stores the count, capped at the limit, and refreshes the hints if the stored value changed.
    /// Going from 3 to 4 refreshes them; a fifth hit is capped to 4 again and returns early. A
    /// reset to 0 counts as a change and brings the hints up to date.
    /// </summary>
    void SetHintCount(ref float count, float value)
    {
        float limited = float.Min(value, SHOW_HELPER_SPRITE_LIMIT_L1);
        if (count == limited)
            return;

        count = limited;
        placePickups.UpdateShowL1();
    }
}
