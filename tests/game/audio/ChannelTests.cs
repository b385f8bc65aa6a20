/*
 * Checks what is heard and which sources are in use when sounds are played, faded, paused and
 * stopped. The channel tests mostly use one Channel at half volume, built anew for each test by
 * the constructor, and follow a source from Play or Crossfade until the channel renames it as
 * free. The later tests cover MenuMusic and the components that fade, watch or remove a sound's
 * node. Time moves on through Host.Step and Host.RunFor, so the last entry of Output belongs to a
 * known moment of a fade.
 */
namespace Quovia.Tests;

public class ChannelTests : HeardTest
{
    readonly Audio.Channel channel;

    /// <summary>
    /// One source is made ahead, so a test with two sounds at once needs the channel to add
    /// another. The volume of 0.5 is why a source that is fully faded in reads 0.5 and not 1.
    /// </summary>
    public ChannelTests() => channel = new("Test", pDontDestroyOnload: true, pPreCreateAmount: 1) { Volume = 0.5f };

    [Fact]
    public void A_crossfade_returns_the_old_source_once_and_it_is_not_handed_out_twice()
    {
        var old = channel.Crossfade(Tones.Steady(9, 0.2f), duration: 0, pToVolume: 1);
        Host.Step(2);
        var next = channel.Crossfade(Tones.Steady(9, 0.6f), duration: 2, pToVolume: 1);
        Host.RunFor(1);
        // Halfway through the 2 s fade both sources stand at half of the channel's 0.5, so the
        // output is 0.2 * 0.25 + 0.6 * 0.25 = 0.2.
        Assert.Equal(0.2, Output[^1].X, 0.01);

        Host.RunFor(1.1);
        Assert.Equal((true, 0.5f), (old.IsStopped, next.Volume));
        // The finished crossfade has already given this source back, so this is a second return.
        // If it were then listed as free twice, both Plays below would get the same source.
        channel.Return(old);

        Assert.Same(old, channel.Play(Tones.Steady(1)));
        Assert.DoesNotContain(channel.Play(Tones.Steady(1)), new[] { old, next });
    }

    [Fact]
    public void A_delayed_a_paused_and_a_one_shot_sound_keep_their_sources_until_they_have_been_heard()
    {
        var delayed = channel.Play(Tones.Steady(0.1), pDelay: 0.5f);
        var shot = channel.PlayOneShot(Tones.Steady(0.6));
        // At 0.55 s both sounds are still due: the delayed one runs from 0.5 to 0.6 s and the
        // one-shot ends at 0.6 s. By 0.75 s both are over and their sources must be free.
        Host.RunFor(0.55);
        Assert.Equal(0.5f, Output[^1].X);

        Host.RunFor(0.2);
        Assert.All([delayed, shot], source => Assert.True(IsFree(source)));

        var paused = channel.Play(Tones.Steady(0.1));
        paused.Pause();
        // Three times the clip's length goes by, so a channel that judged by elapsed time would
        // take the paused source back here.
        Host.RunFor(0.3);
        Assert.False(IsFree(paused));
        paused.Resume();
        Host.RunFor(0.2);
        Assert.True(IsFree(paused));
    }

    [Fact]
    public void A_source_faded_out_and_returned_is_silent_though_a_one_shot_still_played_on_it()
    {
        var shot = channel.PlayOneShot(Tones.Steady(5));
        Host.Step();
        // The one-shot lasts 5 s, far beyond the fade, so silence after 0.6 s shows that returning
        // the source also ends what was played on it.
        channel.FadeOutAndReturnActive(0.5f);
        Host.RunFor(0.6);

        Assert.Equal((true, Vector2.Zero), (IsFree(shot), Output[^1]));
    }

    /// <summary>
    /// Each call gets a run in which it is the first after the scene is gone, because an earlier
    /// call could already have dealt with the dead sources and hidden a failure in a later one.
    /// </summary>
    [Theory]
    [InlineData("play"), InlineData("fade out"), InlineData("find"), InlineData("return"), InlineData("dispose")]
    public void A_channel_whose_sources_went_with_their_scene_goes_on_without_them(string firstCall)
    {
        Host.Stage.OpenScene("Level");
        // Without pDontDestroyOnload the sources belong to the open scene and are destroyed with
        // it, while the Channel object lives on.
        var local = new Audio.Channel("Local", pDontDestroyOnload: false, pPreCreateAmount: 2);
        var clip = Tones.Steady(5);
        var gone = local.Play(clip);
        Host.Stage.UnloadScene("Level");
        Host.Step();
        Assert.False(gone.IsAlive());

        Action first = firstCall switch
        {
            "play" => () => local.Play(clip),
            "fade out" => () => local.FadeOutAndReturnActive(0),
            "find" => () => Assert.Null(local.GetAudioSourceByClip(clip)),
            "return" => () => local.Return(gone),
            _ => local.Dispose,
        };
        first();
        // Even when Dispose was the first call, the channel must be able to play again and get the
        // new source back free and silent.
        var played = local.Play(clip);
        local.FadeOutAndReturnActive(0);
        Host.Step(2);
        Assert.Equal((true, Vector2.Zero), (played.Name.EndsWith("[Local] Free", StringComparison.Ordinal), Output[^1]));

        local.Dispose();
        Host.Step();
        Assert.False(played.IsAlive());
    }

    [Fact]
    public void A_source_that_falls_silent_while_it_fades_out_is_not_faded_in_its_next_use()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        Host.Step(2);
        channel.Crossfade(Tones.Steady(5, 0.6f), duration: 2, pToVolume: 1);
        Host.RunFor(0.5);

        // The first clip ends after 0.2 s, well inside the 2 s fade, so its source can be handed
        // out again here. A fade still at work on it would have changed its volume by the end of
        // the run below.
        var played = channel.Play(Tones.Steady(5));
        Host.RunFor(2);

        Assert.Equal((true, 0.5f), (played.IsPlaying, played.Volume));
    }

    [Fact]
    public void A_main_source_that_fell_silent_is_not_faded_out_by_the_next_crossfade_once_it_is_played_again()
    {
        channel.Crossfade(Tones.Steady(0.2), duration: 0, pToVolume: 1);
        // This sound overlaps the first, so the channel needs a second source. Both are silent by
        // 0.5 s, which leaves one for the crossfade and another for the last Play, possibly the
        // former main source.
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
        // The clip lasts 0.3 s, so the music has to repeat it to be heard at the readings below.
        music.TransitionToSong(Tones.Steady(0.3, 1));
        Host.RunFor(2.5);

        music.TransitionToSong(Tones.Steady(0.3, -1));
        // The sign tells the songs apart, 1 for the first and -1 for the second. A second of
        // fading down comes before a second of fading up; if both faded at once, the first reading
        // would already be 0.
        foreach (double level in new[] { 0.5, 0, -0.5, -1 })
        {
            Host.RunFor(0.5);
            Assert.Equal(level, Output[^1].X, 0.04);
        }

        music.TransitionOut();
        Host.RunFor(1.1);
        Assert.True(node.Get<SoundSource>()!.IsStopped);
    }

    [Theory]
    [InlineData(0f), InlineData(1f)]
    public void Menu_music_asked_for_before_its_first_frame_comes_in_at_its_full_volume_even_without_a_fade_up(float fadeUp)
    {
        var music = new MenuMusic { mixer = new("Mixer"), fadeDuration = fadeUp, Volume = 0.5f };
        Place(Node("Music", new SoundSource(), music));
        // No frame has run since the node was placed, so the request must survive whatever the
        // component sets up in its first frame.
        music.TransitionToSong(Tones.Steady(3, 1));
        Host.RunFor(2.5);

        Assert.Equal(0.5f, Output[^1].X);
    }

    [Fact]
    public void A_node_that_goes_when_its_sound_is_done_stays_while_the_sound_waits_or_is_paused()
    {
        // Starts the sound right after placing the node, before another frame runs, so the
        // component doesn't meet a source that has not been started.
        SceneNode Sounding(string name, Action<SoundSource> start) =>
            Place(Node(name, new SoundSource { Clip = Tones.Steady(0.2) }, new AudioRemoveWhenDonePlaying()))
                .Tuned(node => start(node.Get<SoundSource>()!));
        var delayed = Sounding("Delayed", source => source.PlayDelayed(0.5f));
        var paused = Sounding("Paused", source =>
        {
            source.Play();
            source.Pause();
        });
        var bare = Place(Node("Bare", new AudioRemoveWhenDonePlaying()));
        Host.RunFor(0.3);
        // A plain 0.2 s sound would be over by 0.3 s, but the delayed one lasts from 0.5 to 0.7 s
        // and the paused one is unfinished. The node without a source has nothing to wait for and
        // is gone.
        Assert.Equal((true, true, false), (delayed.IsAlive(), paused.IsAlive(), bare.IsAlive()));

        Host.RunFor(0.6);
        Assert.Equal((false, true), (delayed.IsAlive(), paused.IsAlive()));
    }

    [Fact]
    public void A_fade_that_was_never_begun_or_whose_source_went_leaves_the_volume_alone()
    {
        var idle = Place(Node("Idle", new SoundSource { Volume = 0.7f }, new AudioFade())).Get<SoundSource>()!;
        var fading = Place(Node("Fading", new SoundSource { Clip = Tones.Steady(5) })).Get<SoundSource>()!;
        fading.Node.Add<AudioFade>().FadeTo(0, 1);
        Host.Step();
        // The source goes one frame into its 1 s fade, so the frames that follow run with a fade
        // that has lost its target.
        fading.DestroyNow();
        Host.Step(3);

        Assert.Equal(0.7f, idle.Volume);
    }

    [Fact]
    public void A_fade_or_a_watcher_begun_from_the_callback_of_the_one_before_runs_its_course()
    {
        var source = Place(Node("Source", new SoundSource { Clip = Tones.Steady(5) })).Get<SoundSource>()!;
        source.Play();
        // The first fade has no duration and calls back at 0.5, and the callback starts a 1 s fade
        // to 0.1 on the same node. Half a second later that gives 0.3, so the end of the first
        // fade must not cancel the second.
        AudioUtil.GetOrAddComponent<AudioFade>(source.Node)
            .FadeTo(0.5f, 0, () => AudioUtil.GetOrAddComponent<AudioFade>(source.Node).FadeTo(0.1f, 1));
        Host.RunFor(0.5);
        Assert.Equal(0.3f, source.Volume, 0.03f);

        int stops = 0;
        void Watch() => AudioUtil.GetOrAddComponent<AudioActionOnStoppedPlaying>(source.Node).CallbackOnStoppedPlaying = () =>
        {
            // Watches again after the first stop alone. The source is still stopped, so the new
            // watcher fires too and the count ends at 2; if the first one's clean-up took the new
            // callback with it, the count would stay at 1.
            if (++stops == 1)
                Watch();
        };
        source.Stop();
        Watch();
        Host.Step(3);
        Assert.Equal(2, stops);
    }

    /// <summary>
    /// Goes by the source's name, which the channel changes when the source is returned. The suffix
    /// holds the channel's own name, so this fits the shared channel and not the one called Local.
    /// </summary>
    static bool IsFree(SoundSource source) => source.Name.EndsWith("[Test] Free", StringComparison.Ordinal);
}
