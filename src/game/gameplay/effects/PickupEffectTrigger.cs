namespace Velquarin.Quovia;

/// <summary>Answers each judged pickup at the ship, with sound, sparks and the pickup's colour.</summary>
public sealed class PickupEffectTrigger : SceneComponent
{
    const float CrashRumble = 0.5f, CrashRumbleLongest = 10, CrashRumbleSeconds = 0.3f;

    public AudioItem HitObstacleAudioSource = null!, PickupWrongAudioSource = null!;

    // Authored beside the others, though nothing in a run plays it.
    public AudioItem? StreakAudioSource;
    public bool particlesEnabled;

    /// <summary>One for each player level; the last serves the levels beyond.</summary>
    public ParticleEmitter[] PickupParticlesPlay = [];

    public ParticleEmitter[] PickupParticlesSetStartColor = [];
    public ParticleEmitter[] PickupWrongParticlesPlay = [], PickupWrongParticlesSetStartColor = [];

    /// <summary>Played in place of the coloured ones while <see cref="playNeutralPickupEffect"/> is set.</summary>
    public ParticleEmitter[] NeutralParticlesPlay = [];
    public bool playNeutralPickupEffect;

    public MaterialSwitcher[] PickupParticlesMaterials = [];
    public AnimationMachine? animator;
    public string animatorPickupTriggerName = "", animatorPickupWrongTriggerName = "";

    /// <summary>The ship's materials that take the colour of the last hit, and the value in each that does.</summary>
    public Material[] ShipPickupColorMaterial = [];

    public ShaderProperty[] ShipPickupColorMaterialName = [];

    // Authored beside the ship's colour materials, though nothing tints them with it.
    public Color PickupFailColor = Color.Red;

    Player player = null!;
    int ANIMATOR_HASH_TRIGGER_PICKUP, ANIMATOR_HASH_TRIGGER_PICKUP_WRONG;

    /// <summary>Of the last coloured pickup that was hit.</summary>
    public Color pickupColor { get; set; }

    public int pickupType { get; set; }

    IAudioProvider audioProvider = null!;

    bool ShowsParticles => particlesEnabled && pickupColor != Color.Black;

    public void Setup(Player player) => (this.player, audioProvider) = (player, AudioModule.AudioProvider);

    public void Pickup(bool isGood, Color effectColor, Pickup pickup, bool playSound)
    {
        if (Quovia.Pickup.IsPickup(pickup.entityType))
        {
            playNeutralPickupEffect = false;
            foreach (var switcher in PickupParticlesMaterials)
            {
                if (switcher.IsAlive())
                    switcher.SwitchMaterialRecursive(pickup.entityType, player.controlType);
            }
            if (isGood)
                (pickupColor, pickupType) = (effectColor, Quovia.Pickup.ConvertToColorIndex(pickup.entityType));
        }

        if (isGood)
            DoPlayPickupEffect(pickup, playSound);
        else
            DoPlayFailedEffect(pickup);

        for (int i = 0; i < ShipPickupColorMaterial.Length; i++)
        {
            if (ShipPickupColorMaterial[i].IsAlive())
                ShipPickupColorMaterial[i].Set(ShipPickupColorMaterialName[i], pickupColor);
        }
    }

    public void ExplodeShip()
    {
        if (animator.IsAlive())
            animator.SetTrigger(ANIMATOR_HASH_TRIGGER_PICKUP_WRONG);
        audioProvider.Play(HitObstacleAudioSource.nameHash);
        player.gameplayEffectsTrigger.SpawnExplosionParticle(player.pickupProbe.Node.Position);
        if (!Player.Options.GetVibrationsEnabled())
            return;

        // Cut short by the clock rather than by the pad, so that the crash also silences any rumble that was going on.
        HapticsSender.SetVibration(CrashRumble, CrashRumbleLongest);
        DelayedAction.unscaledTime.Delay(CrashRumbleSeconds, HapticsSender.StopVibrations);
    }

    protected override void OnCreate() => (ANIMATOR_HASH_TRIGGER_PICKUP, ANIMATOR_HASH_TRIGGER_PICKUP_WRONG) =
        (AnimationId.Of(animatorPickupTriggerName), AnimationId.Of(animatorPickupWrongTriggerName));

    void DoPlayPickupEffect(Pickup pickup, bool playSound)
    {
        bool isFreefly = pickup.pos.modeType == ModeType.Freefly;
        if (!isFreefly && animator.IsAlive())
            animator.SetTrigger(ANIMATOR_HASH_TRIGGER_PICKUP);
        if (playSound)
            audioProvider.Play(player.audioModule.pickupSfxCollection.GetSfxAudioItemNameHash(pickup, player.battleHandler));
        if (isFreefly)
            return;

        int level = player.playerScore.ScoreTier.CurrentLevel;
        if (pickup.entityType == EntityType.PickupStrum)
        {
            player.gameplayEffectsTrigger.CompletedStrum(level);
            return;
        }
        if (!ShowsParticles)
            return;

        Colour(PickupParticlesSetStartColor);
        if (playNeutralPickupEffect)
        {
            foreach (var emitter in NeutralParticlesPlay)
                emitter.Play();
        }
        else
        {
            PickupParticlesPlay[int.Clamp(level, 0, PickupParticlesPlay.Length - 1)].Play();
        }
    }

    void DoPlayFailedEffect(Pickup pickup)
    {
        if (animator.IsAlive())
            animator.SetTrigger(ANIMATOR_HASH_TRIGGER_PICKUP_WRONG);
        if (!pickup.isOptional)
            audioProvider.Play(PickupWrongAudioSource.nameHash);
        if (!ShowsParticles)
            return;

        Colour(PickupWrongParticlesSetStartColor);
        foreach (var emitter in PickupWrongParticlesPlay)
            emitter.Play();
    }

    void Colour(ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.StartColor = pickupColor;
    }
}
