using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The player's template: the ship, the camera behind it, and the values that make the ride feel as it does.</summary>
public static class PlayerRig
{
    /// <summary>Track units to a second of the song.</summary>
    public const float Speed = 35;

    public const float ProbeRadius = 0.5f;

    /// <summary>Behind the ship, and high enough in the tunnel to see each note over the top of the one before.</summary>
    public const float EyeDistance = 8.5f, EyeHeight = 4.1f;

    internal static SceneNode Build()
    {
        var player = new Player();
        var mount = Node("Camera Mount", Eye()).At(0, EyeHeight, -EyeDistance);
        var jump = Sounds.Get("Jump");
        var jumpSound = new SoundSource { Clip = jump.FirstAudioClip, Output = jump.DefaultOutputGroup };
        var afterburner = RideEffects.Afterburner();
        return Node("Player", player, jumpSound,
            new Walker { speed = Speed, rotationLerp = 8, CameraMount = mount },
            new CameraController
            {
                cameraLookAhead = new(0, -1.3f, 20),
                cameraOffsetFreefly = new(0, 0, -10),
                flyOffsetCurve = Curve.Eased((0, 0), (1, 1)),
            },
            new Steering { FlySpring = 1000, FlySteerSpeed = 14, collisionForce = 80, limitRoll = 50 },
            new Jump { jumpCurve = Curve.Eased((0, 0), (0.5f, 1), (1, 0), (1.1f, -0.08f), (1.25f, 0)), JumpSound = jumpSound },
            new AutoPilot { steeringSpeed = 0.3f },
            new Boost { defaultSnapshot = Mixers.Current.Normal, boostingSnapshot = Mixers.Current.Boosting },
            mount,
            Ships.Mount().With(
                Node("Probe", new PickupProbe(), new SphereVolume { Radius = ProbeRadius, IsProbe = true }).Tagged("Player"),
                afterburner,
                RideEffects.Judging()),
            TimingIndicator(),
            RideEffects.Riding(afterburner),
            RideEffects.Dolphins(),
            Hud.For(player));
    }

    /// <summary>The first ride opens with the beat, a spark, coming down into the ship.</summary>
    internal static SceneNode StartAnimation() => Node("Start Animation",
        new AnimationMachine
        {
            Graph = Graph()
                .Trigger("FirstBoot", then: "Ready", clip: Clip(6)
                    .Move("Spark", From(14, 16, 60).To(new(-5, 6, 22), at: 0.5f, Ease.Sine).To(new(0, 0.3f, -1), Ease.Sine))
                    .Cue(0.99f, "Arrival", static (ParticleEmitter arrival) => arrival.Play()))
                .State("Ready", Pose().Show("Spark", false)),
        },
        Node("Spark", Emitters.Jet(RideColors.Star, size: 2, length: 2), Ships.Streamer(RideColors.Star, 0.5f, 0.6f)),
        Node("Arrival", Emitters.Shockwave(RideColors.Star, 12, 0.7f), Emitters.Glitter(RideColors.Star, count: 30, reach: 4)));

    static SceneNode Eye() => Node("Camera",
        new Camera { FieldOfView = 62, Backdrop = CameraBackdrop.Sky },
        new GameCamera { SfxLevelUp = Sounds.Get("LevelUp"), SfxLevelDown = Sounds.Get("LevelDown") },
        new ShipPickupStreakSettings()).Tagged(Camera.MainTag);

    /// <summary>A frame at the ship's nose, which a note fills exactly on its beat.</summary>
    static SceneNode TimingIndicator()
    {
        var big = Sight(gap: 0.16f);
        var indicator = new ShipTimingIndicator
        {
            updateTimingOffsetPosition = true,
            BigHelp = big,
            LittleHelp = Sight(gap: 0.6f),
            indicatorSpriteRenderer = new() { Sprite = big, Material = Materials.Translucent(Color.White.WithAlpha(0.7f), glow: 0.3f) },
        };
        var motion = Graph()
            .Trigger("In", Clip(0.4f).Scale("Sight", From(0f).To(1, Ease.Out)))
            .Trigger("Out", Clip(0.3f).Scale("Sight", From(1f).To(0, Ease.In)))
            .Layer().Trigger("Tick", Clip(0.2f).Scale("Sight/Ring", Punch(1f, 1.15f)));
        return Node("ShipTimingIndicator", indicator, new AnimationMachine { Graph = motion },
            Node("Sight", Node("Ring", indicator.indicatorSpriteRenderer))).At(0, 0.35f, 0);
    }

    /// <summary>A thin ring that is broken at its four quarters.</summary>
    static Sprite Sight(float gap) => new()
    {
        Size = new(2.6f),
        Texture = Texture.Paint(192, 192, uv =>
        {
            var point = Vector2.Abs(uv * 2 - Vector2.One);
            float line = Scalar.Clamp01((0.028f - MathF.Abs(point.Length() - 0.94f)) * 80);
            return Color.White.WithAlpha(line * Scalar.Clamp01((MathF.Min(point.X, point.Y) - gap * 0.9f) * 80));
        }),
    };
}
