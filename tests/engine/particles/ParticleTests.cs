/*
 * Checks how many particles emitters hold over time, when an effect counts as alive, and that
 * running one allocates nothing once warmed up.
 */
namespace Quovia.Tests;

public sealed class ParticleTests : StageTest
{
    [Theory]
    [InlineData(10), InlineData(60), InlineData(240)]
    public void A_stream_emits_at_its_rate_at_any_frame_rate(int frameRate)
    {
        var emitter =
            Place(new ParticleEmitter { Rate = 50, Duration = 2, Delay = 0.25f, Lifetime = 10, PlaysWhenEnabled = true });
        Host.FrameRate = frameRate;
        Host.RunFor(3);
        // 50 a second for 2 s makes 100 particles. Emission ends at 2.25 s because of the delay,
        // and with a lifetime of 10 s none has died by 3 s.
        Assert.InRange(emitter.Count, 99, 100);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void An_effect_lives_from_playing_until_the_last_particle_of_its_tree_is_gone()
    {
        var lasting = new ParticleEmitter { Burst = 5, Duration = 0, Lifetime = 2 };
        var effect = Place(Node("Effect", Emitters.Flash(Color.Red), Node("Smoke", lasting))).Get<ParticleEmitter>()!;
        Assert.False(effect.HasLife);
        effect.Play();
        Assert.True(effect.HasLife);

        Host.RunFor(1);
        // Playing again adds a second burst while the first still lives, hence 10 particles of
        // smoke at 1.5 s. The bursts die at 2 s and 3 s, so the tree is empty at 3.1 s.
        effect.Play();
        Host.RunFor(0.5);
        // The root has no particles left itself. It still has life because its child does.
        Assert.Equal((0, 10, true), (effect.Count, lasting.Count, effect.HasLife));
        Host.RunFor(1.6);
        Assert.False(effect.HasLife);
    }

    [Fact]
    public void Stopping_lets_particles_live_and_clearing_or_switching_off_does_not()
    {
        var snow = Place(Emitters.Snow(new(10)));
        Host.Step();
        snow.Stop();
        Host.Step();
        Assert.InRange(snow.Count, 200, 400);
        snow.Clear();
        Assert.False(snow.HasLife);

        snow.Play();
        Host.Step();
        snow.Node.IsActive = false;
        // Play on an inactive node must start nothing.
        snow.Play();
        Assert.False(snow.HasLife);
    }

    [Fact]
    public void Moving_and_drawing_allocate_nothing()
    {
        Place(Node("Camera", new Camera()).At(0, 0, -10));
        // Looping keeps sparks being emitted through both runs of 120 frames, so the measured run
        // has work to do.
        var sparks =
            Place(Emitters.Sparks(Color.Red).Tuned(it => (it.Loops, it.Duration, it.PlaysWhenEnabled) = (true, 0.5f, true)));
        // This first run takes the allocations of first use before counting begins, and its number
        // of draw calls proves that something was drawn.
        int drawn = Draw(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(drawn > 0 && sparks.IsPlaying);

        int Draw(int frames)
        {
            int calls = 0;
            for (int i = 0; i < frames; i++)
            {
                Host.Step();
                calls += RenderSystem.Current.Describe().Calls.Count;
            }
            return calls;
        }
    }
}
