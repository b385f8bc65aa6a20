namespace Quovia.Tests;

public class ChannelTests : HeardTest
{
    readonly Audio.Channel channel;

    public ChannelTests() => channel = new("Test", pDontDestroyOnload: true, pPreCreateAmount: 1) { Volume = 0.5f };

    [Fact]
    public void A_crossfade_returns_the_old_source_once_and_it_is_not_handed_out_twice()
    {
        var old = channel.Crossfade(Tones.Steady(9, 0.2f), duration: 0, pToVolume: 1);
        Host.Step(2);
        var next = channel.Crossfade(Tones.Steady(9, 0.6f), duration: 2, pToVolume: 1);
        Host.RunFor(1);
        Assert.Equal(0.2, Output[^1].X, 0.01);

        Host.RunFor(1.1);
        Assert.Equal((true, 0.5f), (old.IsStopped, next.Volume));
        channel.Return(old);

        Assert.Same(old, channel.Play(Tones.Steady(1)));
        Assert.DoesNotContain(channel.Play(Tones.Steady(1)), new[] { old, next });
    }

    [Fact]
    public void A_delayed_sound_and_a_one_shot_keep_their_sources_until_they_have_been_heard()
    {
        var delayed = channel.Play(Tones.Steady(0.1), pDelay: 0.5f);
        var shot = channel.PlayOneShot(Tones.Steady(0.6));
        Host.RunFor(0.55);
        Assert.Equal(0.5f, Output[^1].X);

        Host.RunFor(0.2);
        Assert.All([delayed, shot], source => Assert.EndsWith("[Test] Free", source.Name, StringComparison.Ordinal));
    }

    [Fact]
    public void A_source_that_falls_silent_while_it_fades_out_is_not_faded_in_its_next_use()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        Host.Step(2);
        channel.Crossfade(Tones.Steady(5, 0.6f), duration: 2, pToVolume: 1);
        Host.RunFor(0.5);

        var played = channel.Play(Tones.Steady(5));
        Host.RunFor(2);

        Assert.Equal((true, 0.5f), (played.IsPlaying, played.Volume));
    }

    [Fact]
    public void A_main_source_that_fell_silent_is_not_faded_out_by_the_next_crossfade_once_it_is_played_again()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        channel.Play(Tones.Steady(0.4));
        Host.RunFor(0.5);
        channel.Crossfade(Tones.Steady(5, 0.6f), duration: 2, pToVolume: 1);

        var played = channel.Play(Tones.Steady(5));
        Host.RunFor(2.5);

        Assert.Equal((true, 0.5f), (played.IsPlaying, played.Volume));
    }

    [Fact]
    public void Menu_music_fades_down_before_the_next_song_fades_up_and_goes_out_for_good()
    {
        var node = Place(Node("Music", new SoundSource(), new MenuMusic { mixer = new("Mixer") }.As(out var music)));
        music.TransitionToSong(Tones.Steady(0.3, 1));
        Host.RunFor(2.5);

        music.TransitionToSong(Tones.Steady(0.3, -1));
        foreach (double level in new[] { 0.5, 0, -0.5, -1 })
        {
            Host.RunFor(0.5);
            Assert.Equal(level, Output[^1].X, 0.04);
        }

        music.TransitionOut();
        Host.RunFor(1.1);
        Assert.True(node.Get<SoundSource>()!.IsStopped);
    }

    [Fact]
    public void Menu_music_without_a_fade_up_comes_in_at_its_full_volume()
    {
        var music = new MenuMusic { mixer = new("Mixer"), fadeDuration = 0, Volume = 0.5f };
        Place(Node("Music", new SoundSource(), music));
        music.TransitionToSong(Tones.Steady(2, 1));
        Host.RunFor(1.5);

        Assert.Equal(0.5f, Output[^1].X);
    }

    [Fact]
    public void A_node_that_goes_when_its_sound_is_done_stays_while_the_sound_waits_or_is_paused()
    {
        var delayed = Place(Node("Delayed", new SoundSource { Clip = Tones.Steady(0.2) }, new AudioRemoveWhenDonePlaying()));
        var paused = Place(Node("Paused", new SoundSource { Clip = Tones.Steady(0.2) }, new AudioRemoveWhenDonePlaying()));
        delayed.Get<SoundSource>()!.PlayDelayed(0.5f);
        paused.Get<SoundSource>()!.Play();
        paused.Get<SoundSource>()!.Pause();
        Host.RunFor(0.3);
        Assert.True(delayed.IsAlive() && paused.IsAlive());

        Host.RunFor(0.6);
        Assert.Equal((false, true), (delayed.IsAlive(), paused.IsAlive()));
    }

    [Fact]
    public void A_fade_begun_as_the_one_before_it_ends_runs_its_course()
    {
        var source = Place(Node("Source", new SoundSource { Clip = Tones.Steady(5) })).Get<SoundSource>()!;
        source.Play();
        AudioUtil.GetOrAddComponent<AudioFade>(source.Node)
            .FadeTo(0.5f, 0, () => AudioUtil.GetOrAddComponent<AudioFade>(source.Node).FadeTo(0.1f, 1));
        Host.RunFor(0.5);

        Assert.Equal(0.3f, source.Volume, 0.03f);
    }
}
