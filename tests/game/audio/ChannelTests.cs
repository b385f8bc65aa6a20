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
    public void A_source_goes_back_as_soon_as_it_is_not_playing_so_a_delayed_sound_is_never_heard_but_a_one_shot_is()
    {
        var delayed = channel.Play(Tones.Steady(0.1), pDelay: 0.5f);
        var shot = channel.PlayOneShot(Tones.Steady(0.6));
        Host.Step();
        Assert.Equal((true, false), (IsFree(delayed), IsFree(shot)));

        Host.RunFor(0.55);
        Assert.Equal(0.25f, Output[^1].X);
        Host.RunFor(0.2);
        Assert.True(IsFree(shot));
    }

    [Fact]
    public void A_source_that_falls_silent_while_it_fades_out_takes_its_fade_into_its_next_use()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        Host.Step(2);
        channel.Crossfade(Tones.Steady(5, 0.6f), duration: 2, pToVolume: 1);
        Host.RunFor(0.5);

        var played = channel.Play(Tones.Steady(5));
        Host.RunFor(2);

        Assert.Equal((false, true), (played.IsPlaying, IsFree(played)));
    }

    [Fact]
    public void A_main_source_that_fell_silent_stays_the_main_one_and_the_next_crossfade_fades_out_its_next_use()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        channel.Play(Tones.Steady(0.4));
        Host.RunFor(0.5);
        channel.Crossfade(Tones.Steady(5, 0.6f), duration: 2, pToVolume: 1);

        var played = channel.Play(Tones.Steady(5));
        Host.RunFor(2.5);

        Assert.Equal((false, true), (played.IsPlaying, IsFree(played)));
    }

    [Fact]
    public void Menu_music_fades_down_before_the_next_song_fades_up_and_goes_out_for_good()
    {
        var node = Place(Node("Music", new SoundSource(), new MenuMusic { mixer = new("Mixer") }.As(out var music)));
        Host.Step();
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
    public void Menu_music_takes_its_source_on_its_first_frame_and_without_a_fade_up_stays_silent()
    {
        var music = new MenuMusic { mixer = new("Mixer"), fadeDuration = 0, Volume = 0.5f };
        Place(Node("Music", new SoundSource(), music));
        Assert.Throws<NullReferenceException>(() => music.TransitionToSong(Tones.Steady(2, 1)));

        Host.Step();
        music.TransitionToSong(Tones.Steady(2, 1));
        Host.RunFor(1.5);
        Assert.Equal(0, Output[^1].X);
    }

    [Fact]
    public void A_node_that_goes_when_its_sound_is_done_goes_as_soon_as_the_sound_is_not_playing()
    {
        SceneNode Sounding(string name, Action<SoundSource> start) =>
            Place(Node(name, new SoundSource { Clip = Tones.Steady(0.2) }, new AudioRemoveWhenDonePlaying()))
                .Tuned(node => start(node.Get<SoundSource>()!));
        var delayed = Sounding("Delayed", source => source.PlayDelayed(0.5f));
        var paused = Sounding("Paused", source =>
        {
            source.Play();
            source.Pause();
        });
        var playing = Sounding("Playing", source => source.Play());
        Host.Step(2);
        Assert.Equal((false, false, true), (delayed.IsAlive(), paused.IsAlive(), playing.IsAlive()));

        Host.RunFor(0.3);
        Assert.False(playing.IsAlive());
    }

    [Fact]
    public void A_fade_begun_from_the_callback_of_the_one_before_goes_with_it()
    {
        var source = Place(Node("Source", new SoundSource { Clip = Tones.Steady(5) })).Get<SoundSource>()!;
        source.Play();
        AudioUtil.GetOrAddComponent<AudioFade>(source.Node)
            .FadeTo(0.5f, 0, () => AudioUtil.GetOrAddComponent<AudioFade>(source.Node).FadeTo(0.1f, 1));
        Host.RunFor(0.5);

        Assert.Equal(0.5f, source.Volume);
    }

    static bool IsFree(SoundSource source) => source.Name.EndsWith("[Test] Free", StringComparison.Ordinal);
}
