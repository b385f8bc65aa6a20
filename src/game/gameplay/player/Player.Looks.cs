namespace Velquarin.Quovia;

public sealed partial class Player
{
    static readonly ShaderProperty tunnelRotation = "_TunnelRotation";

    readonly HashSet<Material> rotationMaterials = [];

    public Canvas? canvas;
    public PlayerHUD? playerHUD;
    public ViewGameInfo viewGameInfo = null!;
    public Quest2HandVisualsSimple? handControlL, handControlR;

    //~ public GameCamera gameCamera { get; private set; } = null!;
    //~ public ShipMount shipMount { get; private set; } = null!;
    //~ public ShipTimingIndicator timingIndicator { get; private set; } = null!;
    //~ public PickupEffectTrigger pickupEffects { get; private set; } = null!;
    //~ public GameplayEffectsTrigger gameplayEffectsTrigger { get; private set; } = null!;
    //~ public SplineGeometry splineGeometry { get; private set; } = null!;

    /// <summary>The material will be told in every frame how far the tunnel is turned.</summary>
    public void RegisterMaterialForRotation(Material material) => rotationMaterials.Add(material);

    public void SetupHUD()
    {
        playerHUD?.Setup();
        playerScore.playerHUD = playerHUD;
        playerScore.LookUpGradeWords();
        playerScore.UpdateHUD(HUDComponentFlag.All);
    }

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

    public void SplineGeometryOutro()
    {
        //~ in List only: the tunnel's ripple, white, LargerEffects
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        //~ shipMount = GetElement<ShipMount>("*/ShipMount");
        //~ dolphins = GetElement<SceneNode>("*/Dolphins");
        //~ timingIndicator = GetElement<ShipTimingIndicator>("*/ShipTimingIndicator");
    }

    void SetupLooks()
    {
        canvas?.Enabled = false;
        //~ splineGeometry = levelSceneRoot.GetSplineGeometries()[0], set up; ripple and hold materials registered for rotation; guide lines under the level root
        //~ pickupEffects, gameplayEffectsTrigger: found below and set up; gameCamera found and rewired
        //~ sky material; snow
    }

    void ShowNewRun()
    {
        canvas?.Enabled = true;
        //~ SetupDolphinColorsAndStartState(); ripple reset; gameCamera.Reset();
    }

    void ShowMode(ModeSet modeSet)
    {
        //~ steering.ChangeShipAnimator(the mount's current animator); gameCamera.ChangedMode(modeSet.modeType); gameCamera.ShowPlayer(false);
        //~ splineGeometry.ChangeSteerMode(modeSet.SteerMode);
    }

    void UpdateLooks()
    {
        foreach (var material in rotationMaterials)
            material.Set(tunnelRotation, walker.rotation * Scalar.RadiansPerDegree);

        playerHUD?.UpdateBoostAndBeat(pickupTime, musicHandler.GetSpectogram(), battleHandler.Boost, battleHandler.IsBoostActive);
        if (!GameTime.Instance.isRunning)
            playerHUD?.ManualUpdateAnimations();
    }

    void ResetLooks()
    {
        canvas?.Enabled = false;
        playerHUD?.HideBoostReady();
        //~ gameplayEffectsTrigger.Reset(); timingIndicator.Reset();
    }
}
