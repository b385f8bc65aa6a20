using static Quovia.Content.Figures;

namespace Quovia.Content;

/// <summary>The sparks and flashes with which the ship answers the player.</summary>
static class RideEffects
{
    /// <summary>What happens at the ship as a pickup is judged. A hit grows with the player's level.</summary>
    public static SceneNode Judging()
    {
        SceneNode[] hits = [.. Enumerable.Range(0, AbstractPickupStates.LEVEL_COUNT).Select(level => Burst("Hit",
            Emitters.Flash(Color.White, 4, 0.16f),
            Emitters.Shockwave(Color.White, 3.2f + 0.25f * level, 0.22f),
            Emitters.Sparks(Color.White, 16 + 6 * level, 2.6f + 0.3f * level)))];
        var miss = Emitters.Sparks(RideColors.Missed, count: 10, reach: 2).Tuned(it =>
            (it.Material, it.HeatOverLife, it.Size) = (Materials.Translucent(Color.White), 0f, (0.15f, 0.3f)));

        return Node("Judging", [.. hits, Node("Miss", miss), new PickupEffectTrigger
        {
            particlesEnabled = true,
            HitObstacleAudioSource = Sounds.Get("HitObstacle"),
            PickupWrongAudioSource = Sounds.Get("PickupBad"),
            PickupParticlesPlay = [.. hits.Select(Top)],
            PickupParticlesSetStartColor =
                [.. hits.SelectMany(hit => hit.GetAllInChildren<ParticleEmitter>(includeInactive: true))],
            PickupWrongParticlesPlay = [miss],
        }]).At(0, 0.35f, 0.6f);
    }

    /// <summary>What happens around the track: strums, jumps, landings and boosts.</summary>
    public static SceneNode Riding(SceneNode afterburner)
    {
        SceneNode[] strums = [.. RideColors.Levels.Select(color => Burst("Strum",
            Emitters.Shockwave(Color.White.WithAlpha(0.35f), 13, 0.25f),
            Emitters.Sparks(color, 40, 3).Tuned(it => it.Shape = EmitterShape.Circle(4))).At(0, 2.5f, 3))];
        var splash = Emitters.Shockwave(Color.White, 6, 0.3f).Tuned(it => it.FacesCamera = false);
        var landing = new GameplayEffect { particles = [splash] };
        var rush = Emitters.Sparks(RideColors.Star.WithAlpha(0.7f), count: 0).Tuned(it =>
        {
            (it.Loops, it.Duration, it.Rate, it.Shape) = (true, 1, 70, EmitterShape.Circle(9));
            (it.Speed, it.Drag, it.Drift, it.Lifetime, it.Stretch) = (0, 0, new(0, 0, -90), 0.6f, 0.05f);
        });

        return Node("Effects", [.. strums, Node("Landing", landing, splash).Rotated(90, 0, 0), Node("Rush", rush).At(0, 2.5f, 40),
            new GameplayEffectsTrigger
            {
                StrumCompletedParticles = [.. strums.Select(Top)],
                LandEffects = [landing],
                BoostParticles = [rush, .. afterburner.GetAllInChildren<ParticleEmitter>(includeInactive: true)],
                materialsDatabase = NoteMaterials(),
                interval = 0.25f,
                ParticleBlueprints =
                [
                    Burst("Firework",
                        Emitters.Flash(RideColors.Star, 3, 0.4f), Emitters.Glitter(RideColors.Star, count: 8, reach: 4)),
                    Burst("Explosion",
                        Emitters.Flash(RideColors.Right, 9), Emitters.Sparks(RideColors.Right, count: 40, reach: 7)),
                ],
            }]);
    }

    /// <summary>Golden flames that fan out behind the ship while a boost burns.</summary>
    public static SceneNode Afterburner() => Node("Afterburner", [.. ((float[])[-1, 1]).Select(side => Node("Flame",
        Emitters.Jet(RideColors.Star.WithAlpha(0.7f), size: 1.1f).Tuned(it =>
            (it.PlaysWhenEnabled, it.Drift) = (false, new(11 * side, 4, -7)))).At(0.8f * side, 0, -1.4f))]);

    /// <summary>Plays each time that it is switched on, and switches itself off when it is done.</summary>
    public static SceneNode LevelUp() => Node("LevelUp",
        Emitters.Shockwave(RideColors.Star.WithAlpha(0.6f), 8, 0.45f).Tuned(it => it.PlaysWhenEnabled = true),
        Emitters.Glitter(RideColors.Star, count: 26, reach: 3.5f).Tuned(it => it.PlaysWhenEnabled = true),
        new SwitchOffWhenSpent()).Inactive();

    /// <summary>Lights that swim beside the ship to the melody.</summary>
    public static SceneNode Dolphins()
    {
        DolphinLine[] left = [Dolphin(-13, 2), Dolphin(-17, 7)], right = [Dolphin(13, 2), Dolphin(17, 7)];
        return Node("Dolphins", [.. left.Concat(right).Select(line => line.Node),
            new DolphinColors { A = left, B = right, Colors = [new(RideColors.Track, RideColors.Turn)] }]);

        static DolphinLine Dolphin(float x, float y) => Node("Dolphin",
            new DolphinLine { SignalShowHide = MusicSignals.Lead, SignalChangePos = MusicSignals.Snare },
            Ships.Streamer(Color.White.WithAlpha(0.6f), 0.5f, 0.5f)).At(x, y, 36).Get<DolphinLine>()!;
    }

    static SceneNode Burst(string name, params ParticleEmitter[] emitters) => Node(name, emitters);

    /// <summary>
    /// Switches its effect off once the last particle has gone, so that switching it on again plays it whole. An effect that is
    /// taken out of the scene part-way, with the ship that carries it, is over too: it must not play again when the ship comes back.
    /// </summary>
    internal sealed class SwitchOffWhenSpent : SceneComponent
    {
        protected override void OnFrame()
        {
            var effect = Get<ParticleEmitter>();
            if (!effect.IsAlive() || !effect.HasLife)
                Node.IsActive = false;
        }

        protected override void OnDisabled() => Node.IsActive = false;
    }

    static ParticleEmitter Top(SceneNode effect) => effect.Get<ParticleEmitter>()!;

    static MaterialsDatabase NoteMaterials()
    {
        var everyFamily = Enum.GetValues<ControlType>().Aggregate((all, family) => all | family);
        return new()
        {
            materialPerControlType =
            [
                new(everyFamily,
                    Of(RideColors.Left), Of(RideColors.Right), Of(RideColors.Down), Of(RideColors.Up), Of(RideColors.Turn)),
            ],
        };

        static Material Of(Color color) => Materials.Additive(color);
    }
}
