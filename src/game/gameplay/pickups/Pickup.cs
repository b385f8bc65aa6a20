namespace Velquarin.Quovia;

/// <summary>
/// One thing on the track, taken from the pool to show a track entity. It places itself, and sounds on its beat.
/// </summary>
public sealed partial class Pickup : PVSceneComponent
{
    /// <summary>The degrees around the tunnel at which each lane lies.</summary>
    public static readonly float[] LANE_ROTATIONS = [0, 120, 240];

    public EntityType entityType;

    /// <summary>The play mode that the template is made for.</summary>
    public ModeType mode;

    /// <summary>The controllers whose icons the template carries.</summary>
    public ControlType controlType = ControlType.Playstation;

    public int PoolWarmupCount = 1;

    /// <summary>The template's place among those that the pool was given, which orders the templates of one type.</summary>
    public int sortIndex;

    /// <summary>Parts that undo the tunnel's turn, though not their lane's: upright for a pickup of the first lane.</summary>
    public SceneNode[] KeepRotation = [];

    [NotCopied] public TrackEntity pos;
    [NotCopied] public Player player = null!;

    /// <summary>Collected; counted as a hit or a miss; held open by a button.</summary>
    [NotCopied] public bool isPickedUp, isScored, isOpen;

    [NotCopied] List<SceneNode> cachedChildrenSceneNode = [];
    bool hasPassedTriggerTiming, hasPlayedAudio;

    /// <summary>Sideways, up and along the track.</summary>
    public Vector3 posInSpline { get; private set; }

    /// <summary>It may be missed without breaking the streak.</summary>
    public bool isOptional { get; private set; }

    public bool HasPlayedAudio => hasPlayedAudio;

    public double Time => pos.time;

    public StarPickupData StarPickupData => pos.starPickupData;

    public static bool IsTurnType(EntityType t) => t is EntityType.PickupTurnLeft or EntityType.PickupTurnRight;
    public static bool IsLanePickup(EntityType t) => t <= EntityType.PickupTurnRight;
    public static bool IsPickup(EntityType t) => t <= EntityType.PickupAir;
    public static bool IsStrumType(EntityType t) => t is EntityType.PickupStrum or EntityType.PickupStrumHold;

    /// <summary>Whether things of this type are judged.</summary>
    public static bool IsPickupable(EntityType t) => IsPickup(t) || IsStrumType(t);

    public static int ConvertToColorIndex(EntityType t) =>
        IsLanePickup(t) ? (int)t
        : t == EntityType.PickupAir ? 0
        : throw new ArgumentException("type must be of a color, it was: " + t);

    public bool IsMatchingTimeAndIsPickupable(double time) => Time == time && IsPickupable(entityType);

    public void OnSpawned()
    {
        hasPassedTriggerTiming = !IsPickupable(entityType);
        hasPlayedAudio = isOptional = false;
        ShowSpawned();
        UpdateShowL1();
    }

    public void UpdatePosition(Player player, float verticalOffset, double currentTime, float speed, int playerCurrentLane)
    {
        if (!hasPlayedAudio && player.steering.modeType != ModeType.Freefly
            && Time <= currentTime + MappedPickupTiming.PickupSoundPrePlayTime)
            SoundOnTheBeat(Time - currentTime, playerCurrentLane);

        float ahead = (float)(Time - currentTime + Player.Options.VideoLatency) * speed;
        if (ahead <= 0 && !hasPassedTriggerTiming)
        {
            hasPassedTriggerTiming = true;
            if (pos.modeType != ModeType.Freefly)
                player.timingIndicator.TriggerTick();
        }

        var walker = player.walker;
        float z = ahead + walker.pickupDistanceOffset + walker.GetZOfPickupSpline();
        bool isRing = pos.modeType == ModeType.Freefly && IsPickup(pos.type);
        posInSpline = isRing ? new(walker.spline.GetFlyArea(z).pickup, z) : new(pos.x, pos.y + verticalOffset, z);

        bool turnsWithTunnel = pos.modeType is not (ModeType.Bounce or ModeType.Freefly) && pos.type != EntityType.Hole;
        float turn = turnsWithTunnel ? walker.rotation + LANE_ROTATIONS[pos.lane] : 0;
        walker.pickupSpline.GetRotatedSplineTransform(posInSpline, turn).ApplyTo(Node);
        var kept = pos.modeType == ModeType.Bounce ? Quaternion.Identity : walker.ZeroRot;
        foreach (var part in KeepRotation)
            part.LocalRotation = kept;
        UpdateLevel(int.Min(player.playerScore.ScoreTier.CurrentLevel, AbstractPickupStates.LEVEL_COUNT - 1));
    }

    /// <summary>A sound that is late starts that far into its clip, so that it still lies on the beat.</summary>
    public void PlayPickupAudio(int audioNameHash, double inSeconds)
    {
        if (hasPlayedAudio)
            return;
        if (audioNameHash == int.MinValue)
        {
            Log.Warning("PlayPickupAudio no audioNameHash was specified");
            return;
        }

        if (inSeconds > 0)
            AudioModule.AudioProvider.PlayScheduled(audioNameHash, SoundSystem.Current.Time + inSeconds);
        else
            AudioModule.AudioProvider.Play(audioNameHash, startAudioAt: (float)-inSeconds);
        MarkHasPlayedAudio();
    }

    public void MarkHasPlayedAudio() => hasPlayedAudio = true;

    public void MakeOptional() => isOptional = true;

    public void OnPickupPassed()
    {
        if (isScored)
            return;

        isScored = true;
        if (!IsPickupable(entityType))
            return;

        Log.Info("Pickup passed ");
        PickupFailed();
    }

    public void SetActive(bool b)
    {
        if (Node.IsActive != b)
            Node.IsActive = b;
    }

    public void SetLayerToPickup(int layer)
    {
        foreach (var node in cachedChildrenSceneNode)
        {
            if (node.Layer != layer)
                node.Layer = layer;
        }
    }

    public override string ToString() => FormattableString.Invariant($"[Pickup name {Name} time {Time} lane {pos.lane}]");

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        pos.type = entityType;
        cachedChildrenSceneNode = [.. Family(Node)];
        FindLooks();

        static IEnumerable<SceneNode> Family(SceneNode node) => node.Children.SelectMany(Family).Prepend(node);
    }

    void SoundOnTheBeat(double inSeconds, int playerCurrentLane)
    {
        if (IsStrumType(entityType))
            PlayPickupAudio(AudioShortcut.SFX_STRUM, inSeconds);
        else if (IsLanePickup(entityType) && (pos.lane == playerCurrentLane || isPickedUp))
            PlayPickupAudio(AudioShortcut.SFX_PICKUP_GOOD, inSeconds);
    }
}
