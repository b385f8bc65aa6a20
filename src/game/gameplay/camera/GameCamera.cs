namespace Velquarin.Quovia;

/// <summary>The player's eye: it opens a run, answers changes of the player's level, and closes the view at the end.</summary>
public sealed class GameCamera : SceneComponent
{
    const double lerpStartCamDuration = 2;
    const float ProbeRadius = 0.1f, CanvasLinger = 1;

    // The count starts a frame back, so that the frame which found the opening at rest is part of it.
    const double ReadyFrame = 0.016;

    static readonly int AnimatorHashTriggerFirstBoot = AnimationId.Of("FirstBoot");
    static readonly int AnimatorHashStateReady = AnimationId.Of("Ready");

    public AudioItem? SfxLevelUp, SfxLevelDown;

    // Authored with the camera, for the opening and the close of a run.
    public LevelUpItemWalker? StartItemWalkerBlueprint;
    public Curve? EndCameraYChange;

    Walker playerWalker = null!;
    Player player = null!;
    ShipPickupStreakSettings? streakSettings;
    AnimationMachine? startAnimation;
    /// <summary>Run seconds at which the opening came to rest; 0 when there is none.</summary>
    float lerpStartTime;
    bool wasInStartLerp;
    int currentTierIndex;

    public Camera Camera => field.IsAlive() ? field : field = PrepareCamera();

    // Read from the opening itself, so that a reset that takes the opening away in the middle also ends it.
    bool isInStartAnimation => startAnimation.IsAlive() && startAnimation.Enabled;

    bool IsStartLerpCompleted =>
        !isInStartAnimation && (lerpStartTime <= 0 || GameTime.Instance.time - lerpStartTime > lerpStartCamDuration);

    public static void ShowEntities(int playerId, Camera camera) =>
        camera.CullingMask = AddLayerMask(camera.CullingMask, LayerUtil.entityLayers[playerId]);

    public static int AddLayerMask(int mask, params ReadOnlySpan<int> layers)
    {
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static int RemoveLayerMask(int mask, params ReadOnlySpan<int> layers) => mask & ~AddLayerMask(0, layers);

    public void ShowPlayer(int playerId) =>
        Camera.CullingMask = AddLayerMask(Camera.CullingMask, LayerUtil.playerLayers[playerId]);

    public void Rewire()
    {
        playerWalker = Node.GetInParents<Walker>()!;
        player = playerWalker.IsAlive() ? playerWalker.Get<Player>()! : null!;
        streakSettings = Get<ShipPickupStreakSettings>();
    }

    public void Reset()
    {
        Enabled = true;
        RemoveStartAnimation();
        Camera.Enabled = true;
    }

    /// <param name="startAnimationIndex">Which opening to play; the template holds only one so far.</param>
    public AnimationMachine AddStartAnimation(Blueprint template, Player player, int startAnimationIndex)
    {
        _ = startAnimationIndex;
        if (!player.gameSession.isInFirstBoot)
            Log.Error("Should not get here if not in first boot journey");

        startAnimation = template.Spawn<AnimationMachine>(player.shipMount.Node);
        (startAnimation.Node.LocalPosition, startAnimation.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        ShowEntities(0, Camera);
        Dice.Shared.Seed(TimeSpan.FromSeconds(FrameClock.RealTime).Ticks);
        startAnimation.SetTrigger(AnimatorHashTriggerFirstBoot);
        return startAnimation;
    }

    public void RemoveStartAnimation()
    {
        lerpStartTime = 0;
        Camera.Enabled = true;
        if (startAnimation.IsAlive())
            startAnimation.Node.Destroy();
        startAnimation = null;
    }

    /// <summary>Has the HUD come up once the opening is over, or at once when there is none.</summary>
    public void StartAnimLerpUpdate() => wasInStartLerp = true;

    public void ShowHUD()
    {
        if (player.canvas.IsAlive())
            player.canvas.Enabled = true;
        if (!player.gameSession.isInFirstBoot && player.playerHUD.IsAlive())
            player.playerHUD.ShowHud(false);
        if (player.steering.modeType != ModeType.Freefly)
            player.timingIndicator.TriggerIn();
    }

    public void OnEnd()
    {
        var canvas = player.canvas;
        DelayedAction.unscaledTime.Delay(CanvasLinger, () =>
        {
            if (canvas.IsAlive())
                canvas.Enabled = false;
        });
        Camera.Enabled = false;
        if (streakSettings.IsAlive())
            streakSettings.HidePlayerLevelObjects();
    }

    public void OnStreakTierChange(int tierIndex, PlayerLevelDefinition tierData, bool hasIncremented)
    {
        currentTierIndex = tierIndex;
        if (streakSettings.IsAlive() && tierIndex < streakSettings.CurrentPlayerLevel)
            PlayLevelSound(SfxLevelDown);
        if (streakSettings.IsAlive())
            streakSettings.SetCurrentPlayerLevel(tierIndex, hasIncremented);
        if (hasIncremented)
            PlayLevelSound(SfxLevelUp);
        ChangedMode(player.steering.modeType);
    }

    public void ChangedMode(ModeType modeType)
    {
        if (player.levelSceneRoot.IsAlive() && player.levelSceneRoot.transitionHub.IsAlive())
            player.levelSceneRoot.transitionHub.ApplyLevel(currentTierIndex, modeType == ModeType.Freefly);
    }

    public void OnLevelUpAnticipation()
    {
        if (streakSettings.IsAlive())
            streakSettings.OnLevelUpAnticipation();
    }

    public void OnLevelUpAnticipationEnded()
    {
        if (streakSettings.IsAlive())
            streakSettings.OnLevelUpAnticipationEnded();
    }

    protected override void OnCreate() => Rewire();

    protected override void OnFrame()
    {
        if (!player.IsAlive())
            return;

        if (isInStartAnimation)
        {
            FollowStartAnimation(startAnimation!);
        }
        else if (!IsStartLerpCompleted)
        {
            wasInStartLerp = true;
        }
        else if (wasInStartLerp)
        {
            wasInStartLerp = false;
            RemoveStartAnimation();
            ShowHUD();
        }
    }

    void FollowStartAnimation(AnimationMachine animation)
    {
        if (animation.Current.NameId != AnimatorHashStateReady)
            animation.Speed = GameTime.Instance.isRunning ? 1 : 0;
        else
            (animation.Enabled, wasInStartLerp, lerpStartTime) = (false, true, (float)(GameTime.Instance.time - ReadyFrame));
    }

    void PlayLevelSound(AudioItem? sound)
    {
        if (sound.IsAlive() && GameTime.Instance.isRunning && !player.gameSession.isInFirstBoot)
            AudioModule.AudioProvider.Play(sound.nameHash);
    }

    // The probe lets the level's occlusion triggers notice the camera.
    Camera PrepareCamera()
    {
        if (!Get<SphereVolume>().IsAlive())
            Node.Add(new SphereVolume { Radius = ProbeRadius, IsProbe = true });
        var camera = Get<Camera>()!;
        ShowEntities(0, camera);
        return camera;
    }
}
