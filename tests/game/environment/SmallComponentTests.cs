/*
 * Exercises small scene components one behaviour at a time: scrolling textures, material
 * switching, shaking, delayed animation triggers and coloured lines. Each test places its
 * components on a stage, advances the host by frames or seconds, and reads the material, position
 * or state that results. The shake tests also depend on the order in which a position is set, the
 * shake is switched and time moves, because that order decides which position the node returns to.
 */
namespace Quovia.Tests;

public sealed class SmallComponentTests : StageTest
{
    [Fact]
    public void Components_that_lack_their_drawable_do_nothing()
    {
        Place(Node("Bare", new ScrollingUVs(), new TimedScrollingUVs(), new FogColorMaterial(), new SetMaterialArray()));
        // Index 3 lies beyond the materials of this drawable, which has to be ignored without a
        // logged problem.
        Place(Node("Short", new MeshDrawable(), new ScrollingUVs { materialIndex = 3 }));
        Host.Step(2);
        Logged.AssertNoProblems();
    }

    /// <summary>
    /// The mere presence of a property decides who scrolls. With "_ScrollUV" or
    /// "_MainTexScrollSpeed" the component leaves the offset at 0 and sets the property to 1; with
    /// the other two it moves the offset to 1 in sixty steps and leaves the property at 0.
    /// </summary>
    [Theory]
    [InlineData("_Other", 1), InlineData("_ScrollUV", 0), InlineData("_MainTexScrollSpeed", 0), InlineData("_MaskScrollSpeed", 1)]
    public void A_texture_is_scrolled_here_unless_its_shader_does_it(string property, float offset)
    {
        var surface = new MeshDrawable(null, Materials.Unlit(Color.White).With(property, 0));
        Place(Node("Water", surface, new ScrollingUVs()));
        Host.Step(60);
        Assert.Equal(offset, surface.Material!.GetTextureOffset("_MainTex").X, 0.001f);
        Assert.Equal(1 - offset, surface.Material.GetFloat(property));
    }

    [Fact]
    public void An_effect_takes_its_material_even_before_its_first_frame()
    {
        var (left, other) = (Materials.Unlit(Color.Blue), Materials.Unlit(Color.Red));
        var database = new MaterialsDatabase
        {
            materialPerControlType =
            [
                new(ControlType.XBOX, other, other, other, other, other),
                new(ControlType.Stadia | ControlType.Playstation, left, other, other, other, other),
            ],
        };
        var sparks = new ParticleEmitter();
        var effect = Place(Node("Hit", new MaterialSwitcher { materialsDatabase = database },
            Node("Sparks", sparks, new MaterialSwitcher { materialsDatabase = database })));
        // The call goes to the parent, which has no drawable of its own, and must reach the
        // emitter on the child with no host step in between.
        effect.Get<MaterialSwitcher>()!.SwitchMaterialRecursive(EntityType.PickupAir, ControlType.Stadia);
        Assert.Same(left, sparks.Material);
        Assert.Throws<NotSupportedException>(() => database.GetMaterial(ControlType.XBOX, EntityType.PickupStrum));
    }

    [Fact]
    public void A_shake_dies_down_and_ends_where_it_began()
    {
        var shake = Place(new TransformShake());
        var home = shake.Node.LocalPosition = new(1, 2, 3);
        // The second round would begin from a displaced node if the first had not put it back
        // exactly.
        for (int round = 0; round < 2; round++)
        {
            shake.Shake(0.2f);
            Assert.True(Host.RunUntil(() => !shake.IsShaking));
            Host.Step(2);
            // IsShaking is already false here, but the node is still off its home while the shake
            // decays; it gets there within the next 0.2 seconds.
            Assert.NotEqual(home, shake.Node.LocalPosition);
            Host.RunFor(0.2);
            Assert.Equal(home, shake.Node.LocalPosition);
        }
    }

    /// <summary>
    /// The place to return to is the one held when time starts again, not the one held when
    /// IsShaking was set: (7, 8, 9) if the node was moved during the pause, otherwise (4, 5, 6).
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_shake_begun_while_time_stands_still_settles_where_it_was_when_time_moved_again(bool isMovedInThePause)
    {
        var shake = Place(new TransformShake());
        Host.Step(2);
        var moved = shake.Node.LocalPosition = new(4, 5, 6);
        FrameClock.TimeScale = 0;
        shake.IsShaking = true;
        Host.Step(2);
        if (isMovedInThePause)
            moved = shake.Node.LocalPosition = new(7, 8, 9);
        FrameClock.TimeScale = 1;
        Host.Step(2);
        Assert.NotEqual(moved, shake.Node.LocalPosition);

        shake.IsShaking = false;
        Host.RunFor(0.2);
        Assert.Equal(moved, shake.Node.LocalPosition);
    }

    /// <summary>
    /// A new shake does not refill the decay time. Stopped for the first time, the shake needs the
    /// full 0.5 seconds to settle; after 0.3 seconds of earlier decay, 0.5 - 0.3 = 0.2 seconds
    /// remain, even though it shook again in between.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5), InlineData(0.3, 0.2)]
    public void A_shake_taken_up_again_while_it_dies_down_has_only_the_rest_of_its_decay(double decayedBefore, double settlesIn)
    {
        var shake = Place(new TransformShake { DecayTime = 0.5f, IsShaking = true });
        var home = shake.Node.LocalPosition = new(1, 2, 3);
        Host.RunFor(0.2);
        if (decayedBefore > 0)
        {
            shake.IsShaking = false;
            Host.RunFor(decayedBefore);
            shake.IsShaking = true;
            Host.RunFor(0.2);
        }

        shake.IsShaking = false;
        double stoppedAt = FrameClock.Time;
        Assert.True(Host.RunUntil(() => shake.Node.LocalPosition == home));
        // The tolerance is two frames at sixty a second.
        Assert.Equal(settlesIn, FrameClock.Time - stoppedAt, 2 / 60.0);
    }

    [Fact]
    public void A_trigger_for_an_inactive_machine_arrives_when_it_wakes()
    {
        var machine = new AnimationMachine { Graph = Motion.Graph().Trigger("Open") };
        Place(Node("Gate", machine).Inactive());
        // The null entry must be passed over, and the machine's node is inactive, so the trigger
        // has to wait until the node is activated.
        var once = Place(new AnimatorSetTriggerOnce { animators = [null, machine], trigger = "Open" });
        Host.Step(3);
        machine.Node.IsActive = true;
        Host.Step();
        Assert.True(machine.Current.Is("Open"));
        // Once the trigger has arrived, neither the sender nor a waiting helper may remain alive
        // on the stage.
        Assert.False(once.IsAlive() || machine.Get<OnActivatedAnimator>().IsAlive());
    }

    [Fact]
    public void Lines_of_light_share_a_pair_of_colours_and_need_no_drawable()
    {
        var lines = Enumerable.Range(0, 6).Select(_ => Place(new DolphinLine { SignalShowHide = new(), SignalChangePos = new() }))
            .ToArray();
        var colors = new DolphinColors { A = lines[..3], B = lines[3..], Colors = [new(Color.Red, Color.Blue)] };
        // The set gathers the distinct counts of red lines over a hundred rounds. With six lines,
        // counts of 2, 3 and 4 mean that at least two are red and at least two are not in each
        // round.
        HashSet<int> reds = [];
        for (int round = 0; round < 100; round++)
        {
            lines[0].Show();
            Host.Step(3);
            colors.ChangeColorsAndHide([]);
            reds.Add(lines.Count(line => line.Color == Color.Red));
        }
        Assert.Equal([2, 3, 4], reds.Order());
        Assert.All(lines, line => Assert.True(line.isHidden));
    }
}
