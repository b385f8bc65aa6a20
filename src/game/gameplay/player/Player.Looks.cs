/*
 * Holds the visible side of a player's run: the track, ship, camera, sky, HUD and canvas, and the
 * materials that turn with the tunnel. OnValidation finds the parts that sit at fixed places in
 * the template, and the private setup methods find or wire the rest when Setup calls them in its
 * order. After that UpdateLooks runs in each frame, passing the tunnel's rotation to the
 * registered materials and the song's and boost's state to the HUD. The canvas and the HUD may be
 * missing, and the methods that use them then do nothing or skip that step.
 */
namespace Velquarin.Quovia;

public sealed partial class Player
{
    static readonly ShaderProperty tunnelRotation = "_TunnelRotation";

    /// <summary>
    /// A set, so a material that is registered twice is still told once per frame.
    /// </summary>
    readonly HashSet<Material> rotationMaterials = [];
    // Kept by the material itself, not by its hash code: two materials may hash alike.
    readonly Dictionary<Material, Material> sharedMaterials = new(ReferenceEqualityComparer.Instance);

    public Canvas? canvas;
    public PlayerHUD? playerHUD;

    /// <summary>Where the player's template holds its HUD; the HUD itself is found through <see cref="playerHUD"/>.</summary>
    public SceneNode? HUDParent;
    public ViewGameInfo viewGameInfo = null!;
    public Quest2HandVisualsSimple? handControlL, handControlR;

    SceneNode dolphins = null!;

    public GameCamera gameCamera { get; private set; } = null!;
    public ShipMount shipMount { get; private set; } = null!;
    public ShipTimingIndicator timingIndicator { get; private set; } = null!;
    public PickupEffectTrigger pickupEffects { get; private set; } = null!;
    public GameplayEffectsTrigger gameplayEffectsTrigger { get; private set; } = null!;
    public SplineGeometry splineGeometry { get; private set; } = null!;
    public SplineGuideLineManager? splineGuideLineManager
    {
        // Looked up on first use and again whenever the one held is no longer alive, so the result
        // may be null and callers check it.
        get => field.IsAlive() ? field : field = Node.GetInChildren<SplineGuideLineManager>();
        private set;
    }

    List<TrailDrawable> ZiredorBounceTrailRenderers
    {
        // Found once and then kept. Inactive nodes are included, because the trails have to be
        // found while the ship that carries them is not the one shown.
        get => field ??= shipMount.ShipZiredor.Node.GetInChildren<MeshDrawable>(includeInactive: true)!.Node
            .GetAllInChildren<TrailDrawable>(includeInactive: true);
        set;
    }

    /// <summary>This player's own copy of a material: the same one each time.</summary>
    public Material GetSharedMaterial(Material source) =>
        sharedMaterials.TryGetValue(source, out var copy) ? copy : sharedMaterials[source] = source.Copy();

    public void HideShowZiredorBounceTrailRenderers(bool on) => ZiredorBounceTrailRenderers.ForEach(trail => trail.Enabled = on);

    /// <summary>The material will be told in every frame how far the tunnel is turned.</summary>
    public void RegisterMaterialForRotation(Material material) => rotationMaterials.Add(material);

    /// <summary>
    /// Needs playerSetting, since playerScore is reached through it. The HUD is handed to the score
    /// first, and the full update comes last, after the HUD has been initialised and reset.
    /// </summary>
    public void SetupHUD()
    {
        if (!playerHUD.IsAlive())
            return;

        playerScore.playerHUD = playerHUD;

        // The multiplier is hidden until it passes 1, and is brought up to date when it first appears.
        playerHUD.ChainMultiplierHUDCounter.OnStart = RefreshChain;
        playerHUD.Init();
        playerHUD.cachedLastPosition = PlayerHUD.NoPosition;
        playerHUD.HideHud(true);
        playerHUD.HackReset();
        playerScore.UpdateHUD(HUDComponentFlag.All);
    }

    void RefreshChain() => playerScore.UpdateHUD(HUDComponentFlag.Chain);

    public void UpdateControlsShown(bool visible)
    {
        // Works on the pair: if either hand is missing, neither is changed.
        if (!handControlL.IsAlive() || !handControlR.IsAlive())
            return;

        foreach (var hand in (Quest2HandVisualsSimple[])[handControlL, handControlR])
        {
            hand.Node.IsActive = visible;
            hand.ShowIfDeviceIsConnected(isForced: false);
            hand.VerifyConnection();
        }
    }

    public void EnableDolphins(bool on) => dolphins.IsActive = on;

    public void SetupDolphinColorsAndStartState()
    {
        // Inactive nodes are searched too, as the dolphins may be switched off at this point.
        var dolphinColors = Node.GetInChildren<DolphinColors>(includeInactive: true);
        if (dolphinColors.IsAlive())
            dolphinColors.ChangeColorsAndHide(gameSession.levelDefinition.sceneDefinition.DolphinColors);
    }

    public void SplineGeometryOutro()
    {
        // The closing ripple is fired in the List mode alone; in other modes the call does
        // nothing.
        if (steering.modeType == ModeType.List)
            splineGeometry.viduvururRipple.Fire(Color.White, ViduvururRippleAnimator.Mode.LargerEffects);
    }

    /// <summary>
    /// Setup and the methods it calls use these parts without a check, so this has to run before
    /// them.
    /// </summary>
    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        shipMount = GetElement<ShipMount>("*/ShipMount");
        dolphins = GetElement<SceneNode>("*/Dolphins");
        timingIndicator = GetElement<ShipTimingIndicator>("*/ShipTimingIndicator");
    }

    /// <summary>
    /// Reads levelSceneRoot, which Setup must have stored by now. The level's first spline geometry
    /// is the one used, and its ripple and strum hold materials are registered here so that they
    /// turn with the tunnel.
    /// </summary>
    void SetupTrack()
    {
        splineGeometry = levelSceneRoot.GetSplineGeometries()[0];
        splineGeometry.Setup(this);
        RegisterMaterialForRotation(splineGeometry.viduvururRipple.targetMaterial);
        RegisterMaterialForRotation(splineGeometry.StrumHoldsBuilder.material);
        RegisterMaterialForRotation(splineGeometry.StrumHoldsBuilder.failedMaterial);
    }

    void SetupEffectsAndCamera()
    {
        (pickupEffects = Node.GetInChildren<PickupEffectTrigger>()!).Setup(this);
        (gameplayEffectsTrigger = Node.GetInChildren<GameplayEffectsTrigger>()!).Setup(this);
        (gameCamera = Node.GetInChildren<GameCamera>()!).Rewire();
    }

    /// <summary>The level's own sky, or else the built-in one for how the level is drawn, and the lighting it gives.</summary>
    internal static void ShowSky(LevelSceneRoot root)
    {
        // A level's own material wins. Without one, RenderSceneInSky chooses between the two
        // built-in skies: SkyboxFullHD if it is true, Skybox if not.
        Atmosphere.Active.Sky = root.CubemapSkyMaterial is var sky && sky.IsAlive()
            ? sky
            : AssetCatalog.Current.BuiltIn<Material>(root.RenderSceneInSky ? SkyboxFullHD : Skybox);
        // The lighting is taken from the sky, so it is refreshed after the new one is in place.
        Atmosphere.RefreshLighting();
    }

    void SetupSkyAndSnow()
    {
        ShowSky(levelSceneRoot);
        // One flag switches both snow emitters, so a level without snow also turns off what the
        // template may have left on.
        shipMount.SnowParticlesMountain.Node.IsActive = shipMount.SnowParticlesCity.Node.IsActive =
            levelSceneRoot.ShowSnowParticles;
        if (levelSceneRoot.ShowSnowParticles)
            SnowTrigger.SetParticles(this, levelSceneRoot.SnowStartType);
    }

    void ShowMode(ModeSet modeSet)
    {
        splineGeometry.ChangeSteerMode(modeSet.SteerMode);
        gameCamera.ChangedMode(modeSet.modeType);
        gameCamera.ShowPlayer(0);
    }

    // Several players would share the screen side by side, then two rows high; the whole of it stays in view.
    void FitCanvasToPlayers()
    {
        if (!canvas.IsAlive())
            return;

        // One player gives 1 across and 1 down, so 1920 by 1080. Two would give 3840 by 1080, and
        // four 3840 by 2160. The inner Max keeps the height from falling to 0 for one player,
        // where 1 / 2 is 0.
        var across = int.Min(2, playerCount);
        var down = int.Min(2, int.Max(1, playerCount / 2));
        canvas.ReferenceResolution = new(across * ScreenWidth, down * ScreenHeight);
        canvas.WidthOrHeight = null;
    }

    void ShowCanvas(bool shown)
    {
        if (canvas.IsAlive())
            canvas.Enabled = shown;
    }

    void UpdateLooks()
    {
        foreach (var material in rotationMaterials)
            material.Set(tunnelRotation, walker.rotation * Scalar.RadiansPerDegree);

        if (!playerHUD.IsAlive())
            return;

        playerHUD.UpdateBoostAndBeat(pickupTime, SecondsPerBeat, musicHandler.GetSpectogram(), battleHandler.Boost,
            battleHandler.IsBoostActive, this);
        // While the run clock stands still the HUD's animations are moved on by hand.
        if (!GameTime.Instance.isRunning)
            playerHUD.ManualUpdateAnimations();
    }
}
