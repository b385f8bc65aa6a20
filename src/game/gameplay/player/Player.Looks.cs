namespace Velquarin.Quovia;

public sealed partial class Player
{
    static readonly ShaderProperty tunnelRotation = "_TunnelRotation";

    readonly HashSet<Material> rotationMaterials = [];
    readonly Dictionary<Material, Material> sharedMaterials = [];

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
    public SplineGuideLineManager? splineGuideLineManager => field ??= Node.GetInChildren<SplineGuideLineManager>();

    List<TrailDrawable> ZiredorBounceTrailRenderers =>
        field ??= shipMount.ShipZiredor.Node.GetAllInChildren<TrailDrawable>(includeInactive: true);

    /// <summary>This player's own copy of a material: the same one each time.</summary>
    public Material GetSharedMaterial(Material source) =>
        sharedMaterials.TryGetValue(source, out var copy) ? copy : sharedMaterials[source] = source.Copy();

    public void HideShowZiredorBounceTrailRenderers(bool on) => ZiredorBounceTrailRenderers.ForEach(trail => trail.Enabled = on);

    /// <summary>The material will be told in every frame how far the tunnel is turned.</summary>
    public void RegisterMaterialForRotation(Material material) => rotationMaterials.Add(material);

    public void SetupHUD()
    {
        if (playerHUD.IsAlive() && playerHUD is var hud)
        {
            // The multiplier is hidden until it passes 1, and is brought up to date when it first appears.
            hud.ChainMultiplierHUDCounter.OnStart = RefreshChain;
            hud.Setup();
        }
        playerScore.playerHUD = playerHUD;
        playerScore.LookUpGradeWords();
        playerScore.UpdateHUD(HUDComponentFlag.All);
    }

    void RefreshChain() => playerScore.UpdateHUD(HUDComponentFlag.Chain);

    public void UpdateControlsShown(bool visible)
    {
        if (handControlL is null || handControlR is null)
            return;

        foreach (var hand in (Quest2HandVisualsSimple[])[handControlL, handControlR])
        {
            hand.Node.IsActive = visible;
            hand.VerifyConnection();
            hand.ShowIfDeviceIsConnected(isForced: false);
        }
    }

    public void EnableDolphins(bool on) => dolphins.IsActive = on;

    public void SetupDolphinColorsAndStartState()
    {
        var dolphinColors = Node.GetInChildren<DolphinColors>(includeInactive: true);
        if (dolphinColors.IsAlive())
            dolphinColors.ChangeColorsAndHide(gameSession.levelDefinition.sceneDefinition.DolphinColors);
    }

    public void SplineGeometryOutro()
    {
        if (steering.modeType == ModeType.List)
            splineGeometry.viduvururRipple.Fire(Color.White, ViduvururRippleAnimator.Mode.LargerEffects);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        shipMount = GetElement<ShipMount>("*/ShipMount");
        dolphins = GetElement<SceneNode>("*/Dolphins");
        timingIndicator = GetElement<ShipTimingIndicator>("*/ShipTimingIndicator");
    }

    void SetupLooks()
    {
        ShowCanvas(false);
        splineGeometry = levelSceneRoot.GetSplineGeometries()[0];
        splineGeometry.Setup(this);
        RegisterMaterialForRotation(splineGeometry.viduvururRipple.targetMaterial);
        RegisterMaterialForRotation(splineGeometry.StrumHoldsBuilder.material);
        RegisterMaterialForRotation(splineGeometry.StrumHoldsBuilder.failedMaterial);
        if (splineGuideLineManager.IsAlive())
            splineGuideLineManager.Node.SetParent(levelSceneRoot.Node);

        (pickupEffects = Node.GetInChildren<PickupEffectTrigger>()!).Setup(this);
        (gameplayEffectsTrigger = Node.GetInChildren<GameplayEffectsTrigger>()!).Setup(this);
        (gameCamera = Node.GetInChildren<GameCamera>()!).Rewire();

        Atmosphere.Active.Sky = levelSceneRoot.CubemapSkyMaterial ?? Atmosphere.Active.Sky;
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

        playerHUD.UpdateBoostAndBeat(pickupTime, musicHandler.GetSpectogram(), battleHandler.Boost, battleHandler.IsBoostActive);
        if (!GameTime.Instance.isRunning)
            playerHUD.ManualUpdateAnimations();
    }
}
