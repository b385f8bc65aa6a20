namespace Velquarin.Quovia;

/// <summary>The player's eye: it opens a run, answers changes of the player's level, and closes the view at the end.</summary>
public sealed class GameCamera : SceneComponent
{
    const double lerpStartCamDuration = 2;
    const float ProbeRadius = 0.1f, CanvasLinger = 1;

    static readonly int AnimatorHashTriggerFirstBoot = AnimationId.Of("FirstBoot");
    static readonly int AnimatorHashStateReady = AnimationId.Of("Ready");

    public AudioItem? SfxLevelUp, SfxLevelDown;

    Player player = null!;
    ShipPickupStreakSettings? streakSettings;
    AnimationMachine? startAnimation;
    double? lerpStartTime;
    bool wasInStartLerp;
    int currentTierIndex;

    public Camera Camera => field ??= PrepareCamera();

    bool isInStartAnimation => startAnimation is { Enabled: true };

    bool IsStartLerpCompleted => lerpStartTime is null || GameTime.Instance.time > lerpStartTime + lerpStartCamDuration;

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

    public void Rewire() => (player, streakSettings) = (Node.GetInParents<Player>()!, Get<ShipPickupStreakSettings>());

    public void Reset()
    {
        Enabled = true;
        RemoveStartAnimation();
    }

    /// <param name="startAnimationIndex">Which opening to play; the template holds only one so far.</param>
    public AnimationMachine AddStartAnimation(Blueprint template, Player player, int startAnimationIndex)
    {
        _ = startAnimationIndex;
        if (!player.gameSession.isInFirstBoot)
            Log.Error("Should not get here if not in first boot journey");

        startAnimation = template.Spawn<AnimationMachine>(player.shipMount.Node);
        (startAnimation.Node.LocalPosition, startAnimation.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        startAnimation.SetTrigger(AnimatorHashTriggerFirstBoot);
        return startAnimation;
    }

    public void RemoveStartAnimation()
    {
        Camera.Enabled = true;
        if (startAnimation.IsAlive())
            startAnimation.Node.Destroy();
        (startAnimation, lerpStartTime, wasInStartLerp) = (null, null, false);
    }

    /// <summary>Has the HUD come up once the opening is over, or at once when there is none.</summary>
    public void StartAnimLerpUpdate() => wasInStartLerp = true;

    public void ShowHUD()
    {
        player.canvas?.Enabled = true;
        if (!player.gameSession.isInFirstBoot)
            player.playerHUD?.ShowHud(false);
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
        streakSettings?.HidePlayerLevelObjects();
    }

    public void OnStreakTierChange(int tierIndex, bool hasIncremented)
    {
        currentTierIndex = tierIndex;
        var sound = hasIncremented ? SfxLevelUp : tierIndex < streakSettings?.CurrentPlayerLevel ? SfxLevelDown : null;
        if (sound is not null && GameTime.Instance.isRunning && !player.gameSession.isInFirstBoot)
            AudioModule.AudioProvider.Play(sound.nameHash);

        streakSettings?.SetCurrentPlayerLevel(tierIndex, hasIncremented);
        ChangedMode(player.steering.modeType);
    }

    public void ChangedMode(ModeType modeType) =>
        player.levelSceneRoot.transitionHub.ApplyLevel(currentTierIndex, modeType == ModeType.Freefly);

    public void OnLevelUpAnticipation() => streakSettings?.OnLevelUpAnticipation();

    public void OnLevelUpAnticipationEnded() => streakSettings?.OnLevelUpAnticipationEnded();

    protected override void OnCreate() => Rewire();

    protected override void OnFrame()
    {
        if (isInStartAnimation)
        {
            FollowStartAnimation(startAnimation!);
        }
        else if (wasInStartLerp && IsStartLerpCompleted)
        {
            RemoveStartAnimation();
            ShowHUD();
        }
    }

    void FollowStartAnimation(AnimationMachine animation)
    {
        animation.Speed = GameTime.Instance.isRunning ? 1 : 0;
        if (animation.Current.NameId == AnimatorHashStateReady)
            (animation.Enabled, wasInStartLerp, lerpStartTime) = (false, true, GameTime.Instance.time);
    }

    // The probe lets the level's occlusion triggers notice the camera.
    Camera PrepareCamera()
    {
        if (Get<SphereVolume>() is null)
            Node.Add(new SphereVolume { Radius = ProbeRadius, IsProbe = true });
        var camera = Get<Camera>()!;
        ShowEntities(0, camera);
        return camera;
    }
}
