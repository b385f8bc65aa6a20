/*
 * Checks what the player sees during a ride: the sky, the ship's forms and decorations, the looks
 * of notes, particles and the battle display. Some tests go through Start, which boots the game
 * and rides a moment into the first level, and others build just the nodes they need. Many looks
 * settle only when the host steps, so a Step or RunFor stands between a change and its check.
 * Looks that come from the shared note templates are copied first, so a test never changes the
 * template itself.
 */
using Quovia.Content;
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class RideLookTests
{
    [Fact]
    public void The_timing_indicator_shows_from_the_start_and_is_away_only_in_flight() => Isolated.OnStage((host, _) =>
    {
        var player = Start(host, settings => settings.SetDisplayTimingIndicator(true));
        Assert.True(player.timingIndicator.isVisible);
        // Flight has to come first and its end second, since the ride passes through them in that
        // order.
        foreach (bool flies in (bool[])[true, false])
        {
            // The limit keeps the test from running on when the ride never reaches the steer mode
            // awaited.
            Assert.True(host.RunUntil(() => player.steering.steerMode == SteerMode.Fly == flies, 130));
            // The indicator gets time to come or go after the steer mode has changed.
            host.RunFor(1.5);
            Assert.Equal(!flies, player.timingIndicator.isVisible);
        }
    });

    [Fact]
    public void A_ride_shows_its_levels_own_sky() => Isolated.OnStage((host, _) =>
    {
        var player = Start(host);
        Assert.NotNull(player.levelSceneRoot.CubemapSkyMaterial);
        Assert.Same(player.levelSceneRoot.CubemapSkyMaterial, Atmosphere.Active.Sky);
    });

    [Fact]
    public void A_form_that_appears_for_the_first_time_keeps_the_boost_and_the_level_earned() => Isolated.OnStage((host, _) =>
    {
        var mount = Start(host).shipMount;
        // Boost and tier are told to the mount before the Ziredor form has been shown, so that
        // form has to catch up when it appears.
        mount.BoostValueChanged(0.75f, boostReady: true);
        mount.OnStreakTierChange(2, default, hasIncremented: true);
        mount.TransformInto(ShipMount.ShipType.Ziredor);
        host.Step(2);

        var worn = mount.ShipZiredor.streakSettings;
        // The tier is counted from zero, so tier 2 lights PickupStreakTier3, and a boost value of
        // 0.75 lights BoostLevel3.
        Assert.All([.. worn.BoostLevel3, .. worn.PickupStreakTier3], node => Assert.True(node.IsActiveInScene));
        Assert.All([.. worn.PickupStreakTier1, mount.ShipList.Node], node => Assert.False(node.IsActiveInScene));
    });

    [Fact]
    public void Parts_that_answer_a_held_button_open_only_for_the_button_of_their_notes_colour_and_never_on_a_strum() =>
        Isolated.OnStage((host, _) =>
    {
        var player = Start(host);
        var (other, note) = (Answering(EntityType.PickupRight), Answering(EntityType.PickupLeft));
        var strums = new[] { Answering(EntityType.PickupStrum), Answering(EntityType.PickupStrumHold) };
        host.Input.Press(Key.LeftArrow);
        host.Step(2);
        // An open part hides its drawable, so the two values are opposites in each check.
        Assert.Equal((false, true), (other.isOpen, other.Get<Drawable>()!.Enabled));
        Assert.Equal((true, false), (note.isOpen, note.Get<Drawable>()!.Enabled));
        // Strums stay shut although a button is held, because no single button is theirs.
        Assert.All(strums, strum => Assert.Equal((false, true), (strum.isOpen, strum.Get<Drawable>()!.Enabled)));

        Pickup Answering(EntityType type) =>
            host.Stage.ActiveScene.Add(Node("Pickup", new Pickup { entityType = type, player = player },
            new MeshDrawable(), new AnimationMachine(), new ToggleAnimatorTriggerOnButtonDown(),
                new ToggleRendererOnButtonDown())).Get<Pickup>()!;
    });

    [Fact]
    public void A_note_loses_its_star_goes_dark_when_missed_and_is_whole_again_when_next_spawned() =>
        Isolated.OnStage((host, _) =>
    {
        var look = Notes.All().First().CopyNode().Get<PickupStatesPickup>()!;
        look.Setup();
        look.SetStarPickupMode(PickupStatesPickup.StarPickupMode.StarPickup);
        Assert.Same(look.baseMeshStarPower, look.baseMeshRenderer.Mesh);
        look.SetStarPickupMode(PickupStatesPickup.StarPickupMode.Normal);
        Assert.Same(look.baseMesh, look.baseMeshRenderer.Mesh);
        look.SetState(AbstractPickupStates.State.Failed);
        Assert.Same(look.baseMeshFailed, look.baseMeshRenderer.Mesh);

        // After a hit the mesh is hidden. Changing the star look swaps meshes, and that must not
        // bring the note back into view.
        look.SetState(AbstractPickupStates.State.Activate);
        look.SetStarPickupMode(PickupStatesPickup.StarPickupMode.Normal);
        Assert.False(look.baseMeshRenderer.Enabled);
        // Setup is what a pickup goes through when it is used again, so it has to undo both the
        // hidden renderer and the dark mesh.
        look.Setup();
        Assert.Equal((true, look.baseMesh), (look.baseMeshRenderer.Enabled, look.baseMeshRenderer.Mesh));
    });

    [Theory]
    [InlineData(AbstractPickupStates.State.Idle, true)]
    [InlineData(AbstractPickupStates.State.Failed, true)]
    [InlineData(AbstractPickupStates.State.Activate, false)]
    public void A_level_up_mark_said_again_leaves_the_text_as_the_state_has_it(AbstractPickupStates.State state, bool shown) =>
        Isolated.OnStage((host, _) =>
    {
        var look = Notes.All().First().CopyNode().Get<PickupStatesPickup>()!;
        look.Setup();
        look.SetIsLevelUpShowing(true);
        look.SetState(state);
        // The repeated call comes after the state has been set. For Activate, which hides the
        // text, it must not show it again.
        look.SetIsLevelUpShowing(true);
        Assert.Equal(shown, look.levelUpTextRenderer!.Enabled);
    });

    [Fact]
    public void A_look_built_without_its_text_reference_finds_the_text_below_it_and_hides_it() => Isolated.OnStage((host, _) =>
    {
        var text = new SpriteDrawable { Enabled = true };
        var look = new PickupStatesAir { animator = new() };
        // The text lies two levels below the look, so looking through the direct children alone
        // would miss it.
        host.Stage.ActiveScene.Add(Node("Ring", look, Node("Hoop", Node("Level Up Text", text))));
        // The look finds its text once the stage runs it, so the reference cannot be checked
        // before this step.
        host.Step();
        Assert.Same(text, look.levelUpTextRenderer);
        Assert.False(text.Enabled);
    });

    [Fact]
    public void A_hit_note_that_changes_its_star_look_does_not_burst_again() => Isolated.OnStage((host, _) =>
    {
        var (note, burst) = (Notes.All().First().CopyNode().Node, new ParticleEmitter());
        var look = note.Get<PickupStatesPickup>()!;
        // The look gets an emitter of its own, so that only its bursts are seen here.
        look.pickupEffectParticles = burst;
        host.Stage.ActiveScene.Add(note.With(Node("Burst", burst)));
        look.SetStarPickupMode(PickupStatesPickup.StarPickupMode.StarPickup);
        look.SetState(AbstractPickupStates.State.Activate);
        Assert.True(burst.IsPlaying);
        // The burst is stopped by hand, so if it plays afterwards, the change of star look must
        // have started it.
        burst.Stop();
        look.SetStarPickupMode(PickupStatesPickup.StarPickupMode.Normal);
        Assert.False(burst.IsPlaying);
    });

    [Fact]
    public void Every_level_up_plays_the_ships_level_up_effect_again_once_the_last_is_done() => Isolated.OnStage((host, _) =>
    {
        var (decorations, effect) = ShipWithItsLevelUp(host);
        // The second round matters most: the effect was switched off at the end of the first and
        // has to start afresh.
        foreach (int level in (int[])[1, 2])
        {
            decorations.SetCurrentPlayerLevel(level, hasIncremented: true);
            host.Step();
            Assert.True(effect.Get<ParticleEmitter>()!.HasLife);
            // Three seconds outlast the effect, after which its node has to be inactive.
            host.RunFor(3);
            Assert.False(effect.IsActive);
        }
    });

    [Fact]
    public void A_form_that_comes_back_does_not_play_its_last_level_up_again() => Isolated.OnStage((host, _) =>
    {
        var (decorations, effect) = ShipWithItsLevelUp(host);
        decorations.SetCurrentPlayerLevel(1, hasIncremented: true);
        host.Step();
        // The ship goes away one step into the effect, while it is still under way. Coming back
        // must neither resume nor restart it.
        decorations.Node.IsActive = false;
        host.Step();
        decorations.Node.IsActive = true;
        host.Step();
        Assert.False(effect.IsActiveInScene);
        // Inactive emitters are included, because the effect's node is expected to be switched off
        // and its emitters would otherwise be skipped.
        Assert.All(effect.GetAllInChildren<ParticleEmitter>(includeInactive: true), burst => Assert.False(burst.HasLife));
    });

    static (ShipPickupStreakSettings, SceneNode) ShipWithItsLevelUp(HeadlessHost host)
    {
        var decorations = new ShipPickupStreakSettings();
        var ship = host.Stage.ActiveScene.Add(Node("Ship", decorations, RideEffects.LevelUp()));
        // The decorations get one step to start before a test sets a level on them.
        host.Step();
        return (decorations, ship.Find("LevelUp")!);
    }

    [Fact]
    public void A_hit_tints_the_ships_colour_materials_that_are_there_and_passes_over_the_missing() =>
        Isolated.OnStage((host, _) =>
    {
        var effects = Start(host).pickupEffects;
        // The missing material stands first in both lists, so the tint reaches this one only if
        // the loop carries on past the gap. The two arrays of the ship are matched by index and
        // must stay equally long.
        var paint = Materials.Additive(Color.White);
        (effects.ShipPickupColorMaterial, effects.ShipPickupColorMaterialName) =
            ([null!, paint], [ShaderProperty.TintColor, ShaderProperty.TintColor]);
        effects.PickupParticlesMaterials = [null!, .. effects.PickupParticlesMaterials];
        var note = host.Stage.ActiveScene.Add(Node("Note", new Pickup { entityType = EntityType.PickupRight })).Get<Pickup>()!;

        effects.Pickup(isGood: true, RideColors.Right, note, playSound: false);

        Assert.Equal(RideColors.Right, paint.GetColor(ShaderProperty.TintColor));
    });

    [Fact]
    public void A_decoration_that_has_gone_is_passed_over_and_the_rest_still_show() => Isolated.OnStage((host, _) =>
    {
        var (gone, kept) = (Node("Gone"), Node("Kept"));
        // The node that will go stands before the one that stays, so stopping at the first gap
        // would leave the second one dark.
        var decorations = new ShipPickupStreakSettings { PickupStreakTier2 = [gone, kept], FreeFlyTier1 = [gone] };
        host.Stage.ActiveScene.Add(Node("Ship", decorations, gone, kept));
        host.Step();
        gone.Destroy();
        // The step lets the destruction take effect, while the arrays still refer to the node.
        host.Step();

        // Level 1 shows PickupStreakTier2, as levels are counted from zero.
        decorations.SetCurrentPlayerLevel(1, hasIncremented: false);
        decorations.IsInFreeFly(true);

        Assert.True(kept.IsActive);
    });

    [Fact]
    public void A_missed_note_sinks_out_of_the_way_and_stands_again_when_next_spawned() => Isolated.OnStage((host, _) =>
    {
        var note = host.Stage.ActiveScene.Add(Notes.All().First().CopyNode().Node);
        var (look, face) = (note.Get<PickupStatesPickup>()!, note.Find("Face")!);
        host.Step();
        // The resting place is read after the first step, once the look has started, and is what
        // the face has to return to.
        var (place, scale) = (face.LocalPosition, face.LocalScale);

        look.SetState(AbstractPickupStates.State.Failed);
        host.RunFor(0.3);
        // Within 0.3 seconds the face has to be more than half a unit lower and under 60 percent
        // of its width.
        Assert.True(face.LocalPosition.Y < place.Y - 0.5f && face.LocalScale.X < scale.X * 0.6f, $"{face.LocalPosition}");

        look.Setup();
        // The face is moved by the running look, so the reset is visible only after a step.
        host.Step();
        Assert.Equal((place, scale), (face.LocalPosition, face.LocalScale));
    });

    [Fact]
    public void A_look_made_without_level_settings_shows_every_level_with_the_plain_ones() => Isolated.OnStage((host, _) =>
    {
        var (outline, effect) = (new MeshDrawable(), new SpriteDrawable());
        // No settings per level are given, only the plain renderers and meshes. SetLevel must then
        // neither fail nor leave the outline hidden or the effect tinted or scaled.
        var look = host.Stage.ActiveScene.Add(Node("Note", new PickupStatesPickup
        {
            baseMeshRenderer = new(),
            baseMesh = new(),
            baseMeshStarPower = new(),
            baseMeshFailed = new(),
            levelGroundOutline = outline,
            levelPickupEffect = effect,
        }, Node("Effect", effect))).Get<PickupStatesPickup>()!;
        look.Setup();

        // Level 0 is left to Setup, so the loop goes through the remaining ones, each a real
        // change since nothing is forced.
        for (int level = 1; level < AbstractPickupStates.LEVEL_COUNT; level++)
            look.SetLevel(level, force: false);

        Assert.Equal((true, Color.White, Vector3.One), (outline.Enabled, effect.Color, effect.Node.LocalScale));
    });

    // Made by hand, the effects can run a frame before the ride sets them up.
    [Fact]
    public void Effects_that_are_not_yet_set_up_wait_for_their_player() => Isolated.OnStage((host, _) =>
    {
        var effects = host.Stage.ActiveScene.Add(Node("Effects", new GameplayEffectsTrigger { materialsDatabase = new() }))
            .Get<GameplayEffectsTrigger>()!;
        // Several frames pass without a player, and the effects must neither fail nor take
        // themselves out of play.
        host.Step(3);

        Assert.True(effects.IsInPlay);
    });

    [Fact]
    public void The_battle_hud_mounts_on_the_ship_and_a_pyro_replaces_the_fireworks_for_a_while() => Isolated.OnStage((host, _) =>
    {
        var player = Start(host);
        var hud = host.Stage.ActiveScene.Add(BattleHud.Build()).Get<HUDMultiplayer>()!;
        hud.Setup(0, [player], isBattleMode: true);
        // In battle mode the display hangs on the ship's own node, and its scale of 0.2 is
        // relative to that.
        Assert.Equal((player.shipMount.Node, new Vector3(0.2f)), (hud.Node.Parent, hud.Node.LocalScale));

        var effects = player.gameplayEffectsTrigger;
        effects.MultiplayerBoostPyro = Node("Pyro", new Placement()).Get<Placement>();
        // Setup is run again after the pyro is assigned, so that the effects are set up with it in
        // place.
        effects.Setup(player);
        effects.SpawnBoostParticle(Vector3.Zero);
        // The pyro has to be there after 2.4 seconds and gone after 2.6, which puts its life at
        // about two and a half.
        host.RunFor(2.4);
        Assert.NotNull(host.Stage.FindNode("Pyro"));
        host.RunFor(0.2);
        Assert.Null(host.Stage.FindNode("Pyro"));
    });

    [Fact]
    public void A_boost_that_is_cut_short_is_offered_again() => Isolated.OnStage((host, _) =>
    {
        var player = Start(host);
        var (meter, hint) = (player.battleHandler, player.playerHUD!.boostReady);
        // Four different sets fill the meter far enough for a boost. Each number is used once, as
        // a set succeeds as a whole.
        for (int set = 101; set <= 104; set++)
            meter.SucceedStarPickupStreak(set);
        host.Input.Tap(Key.LeftShift);
        // The hint is given time to run out by itself, so that its return can only come from
        // stopping the boost.
        host.RunFor(hint.duration + 0.5);
        Assert.Equal((true, false), (meter.IsBoostActive, hint.IsVisible()));

        meter.ForceStopBoost();
        Assert.True(hint.IsVisible());
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_note_stands_out_from_its_wall_and_a_strums_hint_hangs_level_in_any_lane(bool turnsFirst) =>
        Isolated.OnStage((host, _) =>
    {
        // The note lies in lane 1 and the hold in lane 0, so that one of them is off to the side
        // whichever way the tunnel is turned.
        var ride = host.StartRide(host.BootWith(Chart(12, [Note(8, lane: 1), Hold(8.5f, 0)])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        // One run turns the tunnel a lane before the notes are looked at, the other leaves it as
        // it was.
        if (turnsFirst)
            host.Input.Press(Key.D);
        host.Step();
        host.Input.Release(Key.D);
        host.RideTo(ride, 6);

        var track = ride.Player.placePickups;
        var note = track.FindPickupAtTime(8, EntityType.PickupLeft)!.Node;
        var hint = track.FindPickupAtTime(8.5, EntityType.PickupStrum)!.Node.Find("Hint")!;
        // A dot product of 1 means that both directions agree. The face is measured against its
        // own note, which leans with its wall.
        Assert.Equal(1, Vector3.Dot(note.Find("Face")!.Up, note.Up), 0.001f);
        // The hint is measured against the walker instead, because it has to look upright to the
        // player in any lane.
        Assert.Equal(1, Vector3.Dot(hint.Up, ride.Player.walker.Node.Up), 0.001f);
    });

    [Fact]
    public void Particles_are_thinned_from_their_first_rate_and_come_back_when_the_limit_allows() => Isolated.OnStage((host, _) =>
    {
        var (dust, thinner) = (new ParticleEmitter { Rate = 40 }, new ParticlesReducedOnNumberOfPlayers());
        var node = host.Stage.ActiveScene.Add(Node("Dust", dust, thinner));
        (int Limit, float Kept, float Rate, bool IsActive)[] runs =
            [(1, 50, 20, true), (1, 50, 20, true), (1, 1, 20, false), (2, 1, 40, true)];
        // The runs build on each other. Half of 40 is 20, and the second run gives 20 again, not
        // 10, as it starts from the first rate. Keeping 1 percent switches the node off and leaves
        // the rate alone, and a limit of 2 brings back both the node and the full 40.
        foreach (var run in runs)
        {
            (thinner.playerLimit, thinner.percentage) = (run.Limit, run.Kept);
            thinner.OnStartGame(new());
            Assert.Equal((run.Rate, run.IsActive), (dust.Rate, node.IsActive));
        }
    });

    [Fact]
    public void Particles_of_a_node_that_is_switched_off_keep_their_rate_until_they_are_thinned() =>
        Isolated.OnStage((host, _) =>
    {
        var (dust, thinner) = (new ParticleEmitter { Rate = 40 }, new ParticlesReducedOnNumberOfPlayers());
        var node = Node("Dust", dust, thinner);
        node.IsActive = false;
        // The node enters the scene switched off, so the thinner has to know the emitter's rate
        // without ever having been active.
        host.Stage.ActiveScene.Add(node);

        thinner.OnStartGame(new());
        // When nothing is to be thinned, the rate must stay 40 and a node that was switched off by
        // others must stay off.
        Assert.Equal((40f, false), (dust.Rate, node.IsActive));

        node.IsActive = true;
        thinner.playerLimit = 1;
        thinner.OnStartGame(new());
        // No percentage is set here, so the thinner's default applies, which halves the rate.
        Assert.Equal((20f, true), (dust.Rate, node.IsActive));
    });

    /// <summary>
    /// Boots the game, starts the first level on Easy and rides to second 1, so that the player is
    /// set up and moving. The tests that use it run at 30 frames a second.
    /// </summary>
    static Player Start(HeadlessHost host, Action<GlobalSettings>? choose = null)
    {
        host.FrameRate = 30;
        host.BootForRides();
        // Options are chosen after booting, when they exist, and before the ride starts, so that
        // the player is built with them.
        choose?.Invoke(Player.Options);
        var ride = host.StartRide(Ride.Levels[0], Difficulty.Easy);
        host.RideTo(ride, 1);
        return ride.Player;
    }

    [Theory]
    [InlineData(2, true), InlineData(1, false)]
    public void A_failed_set_dims_only_the_notes_that_still_belong_to_it(int setShownAfterReuse, bool staysStar) =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var place = ride.Player.placePickups;
        var reused = place.Spawn(StarNote(set: 1))!;
        // The pickup is taken off the active list and given back by hand, as if it had been
        // passed, which frees it for another note.
        place.activePickups.Remove(reused);
        place.ReturnToPool(reused);
        // The pool may hand out other pickups first, so notes are spawned until this one comes
        // round again, at most 20 times.
        for (int spawned = 0; spawned < 20 && !place.activePickups.Contains(reused); spawned++)
            place.Spawn(StarNote(setShownAfterReuse));
        Assert.Contains(reused, place.activePickups);

        // Set 1 fails. A pickup that now shows set 2 must keep its star, though it once belonged
        // to set 1.
        ride.Player.battleHandler.FailStarPickup(1);

        var look = (PickupStatesPickup)reused.stateHandler!;
        Assert.Equal(staysStar ? look.baseMeshStarPower : look.baseMesh, look.baseMeshRenderer.Mesh);

        // The note lies three seconds ahead of the song, so it is not yet due for removal while
        // the test looks at it.
        TrackEntity StarNote(int set) => new()
        {
            type = EntityType.PickupLeft,
            modeType = ModeType.List,
            time = ride.SongTime + 3,
            removalOffset = 1,
            starPickupData = new(set, IsLastInSet: false),
        };
    });
}
