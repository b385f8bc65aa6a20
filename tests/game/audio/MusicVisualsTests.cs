/*
 * Checks that lights, materials, spectrum displays and beat-driven parts follow the music. Note
 * signals are fed by calling OnEvent directly, with no sequence or player, and the result is read
 * from the light or material they drive. The spectrum tests place a SpectogramSignal and its
 * readers on the stage and run frames, since the samples and bars are brought up to date there.
 * The beat test needs no frames and passes the song time straight to UpdateGame.
 */
namespace Quovia.Tests;

public class MusicVisualsTests : HeardTest
{
    readonly MidiNoteSignal note = new();

    [Fact]
    public void A_light_follows_its_note_and_stops_listening_when_it_is_destroyed()
    {
        var follower = new LightSyncComponent { Signal = note, FromIntensity = 1, ToIntensity = 3 };
        var light = Place(Node("Light", new Light(), follower)).Get<Light>()!;
        Host.Step();

        note.OnEvent(new(0, MidiMessageKind.NoteOn, Value: 127));
        Assert.Equal(3, light.Intensity);

        follower.DestroyNow();
        // Strength 0 would take the light back to FromIntensity, 1, if the destroyed follower were
        // still listening.
        note.OnEvent(new(0, MidiMessageKind.NoteOff));
        Assert.Equal(3, light.Intensity);
    }

    [Theory]
    [InlineData(0.97f, 0, 1, 4), InlineData(0.25f, 0.5f, 0.25f, 1.75f)]
    public void A_material_gets_a_floored_gain_and_a_snapped_offset_and_emission(
        float strength, float gain, float offset, float emission)
    {
        var material = new Material(new Shader("Test")) { MainTexture = new Texture(1, 1) };
        var setting = new MaterialSyncSetting { OutMaterial = material, UseGlowmereParticleEmissiveGain = true };
        (setting.FromGlowmereEmissionGain, setting.ToGlowmereEmissionGain) = (2, -4);
        (setting.UseTextureOffset, setting.ToTextureOffset) = (true, Vector2.One);
        (setting.UseStandardEmission, setting.FromEmissionScale, setting.ToEmissionScale) = (true, 1, 4);
        setting.FromEmissionColor = setting.ToEmissionColor = Color.White;

        setting.Initialize(null);
        setting.Set(strength);

        // At 0.97 the gain works out as 2 - 6 * 0.97 = -3.82 and is floored to 0, while offset and
        // emission snap to their full 1 and 4 instead of 0.97 and 3.91. At 0.25 nothing is cut: 2
        // - 1.5 = 0.5, then 0.25, and 1 + 0.75 = 1.75.
        Assert.Equal(
            (gain, offset, emission),
            (material.GetFloat("_EmissionGain"), material.GetTextureOffset("_MainTex").X, material.GetColor("_EmissionColor").R));
    }

    [Fact]
    public void A_setting_without_a_material_is_set_up_and_driven_without_harm()
    {
        var setting = new MaterialSyncSetting { Signal = note, UseQuoviaColor = true };

        // OutMaterial is left unset. There is no assertion, as the test passes when neither call
        // throws.
        setting.Initialize(null);
        setting.Set(1);
    }

    [Theory]
    [InlineData(true, 1f), InlineData(false, 0f)]
    public void The_level_s_materials_follow_the_signals_with_their_settings_on_its_root_and_not_below_it(
        bool onRoot, float size)
    {
        var material = new Material(new Shader("Test"));
        var setting = new MaterialSyncSetting { Signal = note, OutMaterial = material, UseSize = true, ToSize = 1 };
        setting.Initialize(null);
        var settings = new LevelMaterialSyncHandler { materialSyncSettings = [setting] };
        var root = new LevelSceneRoot { spline = new(), splineGeometryCollection = new() { items = [] } };
        // The same setting sits either on the root's own node or on a child of it, so its place
        // alone decides whether it is driven.
        Place(onRoot ? Node("Level", settings, root) : Node("Level", Node("Scenery", settings), root));
        Place(Node("Runner", new ApplicationRunner())).Get<ApplicationRunner>()!.currentLevelSceneRoot = root;

        var handler = new MusicSignalHandler(new MusicSyncModule());
        // The runner must have its current level root before this call, since the level's settings
        // are looked for on that root. The full-strength note then shows as ToSize, 1, after
        // UpdatePlayback.
        handler.BeginPlayback();
        note.OnEvent(new(0, MidiMessageKind.NoteOn, Value: 127));
        handler.UpdatePlayback();

        Assert.Equal(size, material.GetFloat("_Size"));
    }

    [Fact]
    public void The_displays_show_the_output_up_to_its_last_sample_and_peaks_sink()
    {
        var signal = Place(new SpectogramSignal { AddToLog = 0, ScaleLog = 2, Sink = true, SinkSpeed = 6 });
        var band = Place(new SpectogramBand { spectogramSignal = signal, range = new(0.5f, 1) });
        var low = Place(new SpectogramBand { spectogramSignal = signal, range = new(-0.5f, 0.2f) });
        var bar = Node("Bar");
        Place(Node("Row", bar, new SpectogramObjects { Signal = signal, Blueprint = bar }.As(out var row)));
        Place(new SpectogramArray { Signal = signal, Waves = [new(1, 0, 1, 1)] });
        signal.Follow(Place(new MusicHandler()));
        // The level of -0.4 is read without its sign and doubled by ScaleLog, which gives 0.8. At
        // 60 frames a second 0.11 s is 6.6 frames, so the sound ends within the seventh.
        Place(new SoundSource { Clip = Tones.Steady(0.11, -0.4f) }).Play();

        Host.Step(7);
        // The low band's range begins below 0, and it must still show the level of the part that
        // exists.
        Assert.All([band, low], each => Assert.Equal(0.8, each.value, 1e-5));
        Assert.Equal(62, row.Node.Children.Count);
        // With 62 objects set 2 apart from 0, the last one stands at 61 * 2 = 122.
        Assert.Equal(new Vector3(122, 4, 0), row.Objects[^1].LocalPosition);

        Host.Step(2);
        // With the sound over, the peak sinks by 6 a second, or 0.1 a frame at 60 frames a second,
        // so two frames take it from 0.8 to 0.6.
        Assert.Equal(0.6, band.value, 1e-5);
    }

    [Fact]
    public void A_signal_takes_its_scale_and_its_length_as_they_are_at_its_first_frame()
    {
        var signal = Place(new SpectogramSignal());
        (signal.ScaleLog, signal.sampleCount) = (3, 8);
        // The scale and length set just above come after placing but before this first frame, so
        // they are the ones the signal takes on.
        Host.Step();

        var song = new MusicDefinition { manualBpm = 120, SongWithMidi = new() { audioItem = new() } };
        var handler = Place(new MusicHandler());
        handler.Setup(song, new() { database = new() }, 0, 1);
        // Changed after the first frame, this doesn't last: once the signal follows the handler,
        // the scale is back at 3.
        signal.ScaleLog = 5;
        signal.Follow(handler);

        Assert.Equal((3f, 8), (signal.ScaleLog, signal.samples.Length));
    }

    [Fact]
    public void A_progress_bar_is_redrawn_when_its_progress_or_its_bars_change_and_over_a_total_of_0_its_bars_still_dance()
    {
        var shown = new Image();
        var holder = Node("World Progress Bar", Node("SpectrumBar", shown, new AnchoredRect(), new UISpectogramBar()));
        Place(Node("Progress", holder,
            Node("World Progress Bar Background", Node("BackgroundBar", new Image(), new AnchoredRect())),
            new UISpectogramProgressBar { barBlip = new(), storyBlip = new() }.As(out var progress)));
        Host.Step();

        progress.SetProgress(5, 10, null);
        Assert.False(shown.Enabled);
        progress.SetPercent(0.5f);
        Assert.Equal(
            (30, 15), (holder.Children.Count, holder.Children.Count(child => child.Get<Image>()!.Enabled)));

        // Turning the image off by hand shows whether the next call redraws. The percentage is the
        // same as before, so it must stay off.
        shown.Enabled = false;
        progress.SetPercent(0.5f);
        Assert.False(shown.Enabled);

        progress.SetProgress(0, 0, null);
        Host.Step();
        Assert.False(shown.Enabled);
        // Although 0 of 0 gives no share to fill and the image stays off, the frame still sets the
        // bar's height, 16 + 29 * 0.2 = 21.8.
        Assert.Equal(16 + 29 * 0.2f, shown.Get<AnchoredRect>()!.Extent.Y, 1e-3f);
    }

    [Fact]
    public void A_row_of_objects_whose_blueprint_is_its_first_child_clears_every_other_child_and_keeps_the_blueprint()
    {
        var (bar, stale) = (Node("Bar"), Node("Stale"));
        var signal = Place(new SpectogramSignal());
        Place(Node("Row", bar, stale, new SpectogramObjects { Signal = signal, Blueprint = bar }.As(out var row)));
        Host.Step();
        // Objects begins with the blueprint itself, so skipping one leaves the copies. ToList
        // keeps hold of them after the rebuild has replaced them in the row.
        var copies = row.Objects.Skip(1).ToList();

        row.ForceUpdate = true;
        Host.Step();

        // The 62 children are the blueprint and 61 new copies. The blueprint must outlive the
        // clearing, because the copies are made from it.
        Assert.Equal((true, false, 62, bar), (bar.IsAlive(), stale.IsAlive(), row.Node.Children.Count, row.Objects[0]));
        Assert.All(copies, copy => Assert.False(copy.IsAlive()));
    }

    [Fact]
    public void Beat_driven_parts_are_posed_by_the_song_time_unless_they_lack_a_time_scale()
    {
        TransformState rest = new(Vector3.Zero, Vector3.One, Quaternion.Identity), away = rest with { position = new(4, 0, 0) };
        var pulse = Place(new ScaleOnBeat());
        var sway = Place(new AnimateToBeat { In = [rest, away], Out = [away, away], TimeScales = [1] });
        sway.movingParts = [Place(Node("Moved")), Place(Node("Still"))];

        // 10.25 s at 0.5 s a beat is 20.5 beats, halfway through one. The pulse then has a scale
        // of 0.5, and the first part stands at 2, midway between 0 and 4.
        pulse.UpdateGame(10.25, secondsPerBeat: 0.5f);
        sway.UpdateGame(10.25, secondsPerBeat: 0.5f);

        Assert.Equal(new Vector3(0.5f), pulse.Node.LocalScale);
        // TimeScales has a single entry, so the second part has none and stays at 0, although both
        // of its poses are at 4.
        Assert.Equal([2, 0], sway.movingParts.Select(part => part!.LocalPosition.X));
    }
}
