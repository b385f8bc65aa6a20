/*
 * Drives simulated keys, mouse and pad through the stage host and checks what the game's actions
 * report. The constructor places a container and takes the action set it publishes, and the tests
 * share that set. A test changes device state, calls Host.Step to run a frame, and only then reads
 * the actions, because input becomes visible to them in a step. Other tests narrow, disable,
 * dispose or listen to the set and check what still gets through.
 */
namespace Quovia.Tests;

/// <summary>The game's action set on the engine's devices: which control does what, and in which frames.</summary>
public class UserInputTests : StageTest
{
    readonly UserInput input;

    public UserInputTests()
    {
        // The container publishes its set through a static member, so it must be placed before
        // that member is read. The last step lets the new pad settle before a test touches it.
        Place(new UserInputContainer());
        input = UserInputContainer.userInput;
        Host.Input.PlugPad();
        Host.Step();
    }

    /// <summary>
    /// Names come out with the UI actions first and the gameplay actions after, each in the order
    /// of its map, and the expected strings rely on that: Escape gives "Cancel Pause", not "Pause
    /// Cancel". Replay and actions that are not buttons are left out.
    /// </summary>
    string TriggeredButtons => string.Join(' ', input.UI.Get().actions.Concat(input.Gameplay.Get().actions)
        .Where(action => action is { triggered: true, type: ActionType.Button, name: not "Replay" })
            .Select(action => action.name));

    [Fact]
    public void The_shipped_action_set_reads_whole_from_its_lines()
    {
        using var resource = typeof(UserInput).Assembly.GetManifestResourceStream("UserInput.json")!;
        string text = new StreamReader(resource).ReadToEnd();

        // Both counts agree only if each line feed follows a carriage return, so a resource with
        // mixed or bare line endings fails here.
        Assert.Equal(text.Split('\n').Length - 1, text.Split("\r\n").Length - 1);
        Assert.Equal(["UI", "Gameplay", "Debug", "GestureInput"], ActionSet.FromJson(text).maps.Select(map => map.name));
        Assert.Equal([14, 11, 6, 16], input.asset.maps.Select(map => map.actions.Count));
    }

    [Theory]
    [InlineData(Key.LeftArrow, "PickupLeft"), InlineData(Key.UpArrow, "PickupUp")]
    [InlineData(Key.DownArrow, "PickupDown"), InlineData(Key.RightArrow, "PickupRight")]
    [InlineData(Key.Space, "StrumPrimary StrumSecondary"), InlineData(Key.RightCtrl, "StrumPrimary StrumSecondary")]
    [InlineData(Key.S, "StrumPrimary"), InlineData(Key.LeftShift, "Boost"), InlineData(Key.RightShift, "Boost")]
    [InlineData(Key.Escape, "Cancel Pause"), InlineData(Key.Backspace, "Cancel PickupRight")]
    [InlineData(Key.Enter, "Submit Ok PickupDown"), InlineData(Key.Tab, "Toggle PickupUp"), InlineData(Key.X, "")]
    public void A_key_tapped_within_one_frame_triggers_its_actions_for_exactly_that_frame(Key key, string actions)
    {
        // A tap presses and releases before the step, so the key is already up when the frame
        // reads it and the press must still be noticed.
        Host.Input.Tap(key);
        Host.Step();
        Assert.Equal(actions, TriggeredButtons);
        Host.Step();
        Assert.Equal("", TriggeredButtons);
    }

    [Theory]
    [InlineData(PadButton.West, "Submit Ok PickupLeft"), InlineData(PadButton.North, "Toggle PickupUp")]
    [InlineData(PadButton.South, "Submit Ok PickupDown"), InlineData(PadButton.East, "Cancel PickupRight")]
    [InlineData(PadButton.Start, "Pause"), InlineData(PadButton.LeftShoulder, "Boost")]
    [InlineData(PadButton.RightShoulder, "Boost")]
    public void A_pad_button_triggers_once_however_long_it_is_held(PadButton button, string actions)
    {
        Host.Input.Press(button);
        Host.Step();
        Assert.Equal(actions, TriggeredButtons);
        Host.Step();
        Assert.Equal("", TriggeredButtons);
    }

    [Fact]
    public void A_trigger_presses_at_a_half_and_releases_at_four_tenths()
    {
        var strum = input.Gameplay.StrumPrimary;
        // The rows are one continuous movement of the same trigger, so their order matters. 0.5
        // presses; 0.41 is below that but above the release point, so it stays pressed; 0.9 is
        // then no new press; 0.4 releases, and only after that can 1 trigger again.
        foreach (var (level, triggered, pressed) in new[]
        {
            (0.49f, false, false), (0.5f, true, true), (0.41f, false, true), (0.9f, false, true), (0.4f, false, false),
            (1, true, true),
        })
        {
            Host.Input.Move(PadAxis.RightTrigger, level);
            Host.Step();
            Assert.Equal((level, triggered, pressed), (strum.ReadFloat(), strum.triggered, strum.IsPressed));
        }
    }

    [Fact]
    public void One_hand_can_strum_while_the_other_still_holds()
    {
        Host.Input.Press(Key.Space);
        Host.Step();
        // The second key goes down and up while Space is held. Its press triggers the action
        // again, but its release must not end the action, since Space still holds it.
        Host.Input.Tap(Key.RightCtrl);
        Host.Step();
        Assert.True(input.Gameplay.StrumPrimary is { triggered: true, IsPressed: true, WasReleased: false });
    }

    /// <summary>
    /// The rows fit a straight line from 0 at 0.25 to 1 at 0.95: 0.6 gives (0.6 - 0.25) / 0.7 =
    /// 0.5. In the last row -1 on the right stick outweighs 0.6 on the left by size, and the two
    /// are not added.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 0f), InlineData(0.6f, 0f, 0.5f), InlineData(-0.95f, 0f, -1f), InlineData(0.6f, -1f, -1f)]
    public void Steering_follows_the_stronger_stick_through_its_dead_zone(float left, float right, float expected)
    {
        Host.Input.Move(PadAxis.LeftX, left);
        Host.Input.Move(PadAxis.RightX, right);
        Host.Input.Press(PadButton.LeftStick);
        Host.Step();
        Assert.Equal(expected, input.Gameplay.Move.ReadVector2().X, 1e-5);
    }

    [Fact]
    public void Arrows_navigate_without_steering_and_letters_do_both()
    {
        Host.Input.Press(Key.DownArrow);
        Host.Step();
        Assert.Equal((-Vector2.UnitY, Vector2.Zero), (input.UI.Navigate.ReadVector2(), input.Gameplay.Move.ReadVector2()));

        Host.Input.Release(Key.DownArrow);
        Host.Input.Press(Key.W);
        Host.Input.Press(Key.A);
        Host.Step();
        // Two keys together give a direction of length one, not (-1, 1), so the result is compared
        // by distance to allow for rounding.
        var diagonal = new Vector2(-1, 1).Normalized;
        Assert.All([input.UI.Navigate, input.UI.Move, input.Gameplay.Move],
            action => Assert.Equal(0, Vector2.Distance(diagonal, action.ReadVector2()), 1e-5));
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        Host.Input.Press(Key.Space);
        Host.Input.Press(MouseButton.Left);
        Host.Input.Move(PadAxis.LeftX, 1);
        Host.Stage.HasFocus = false;
        Host.Step();
        // This tap comes while focus is already gone, so it tests that new input is ignored,
        // beside the release of what was held.
        Host.Input.Tap(PadButton.Start);
        Host.Step();
        // Point is exempt; the other actions must read zero, whether their control was held, moved
        // or tapped.
        Assert.All(input.Where(action => action != input.UI.Point), action => Assert.Equal(Vector2.Zero, action.ReadVector2()));
    }

    [Fact]
    public void A_disabled_set_hears_nothing_and_a_key_held_meanwhile_is_no_new_press()
    {
        var container = Host.Stage.Find<UserInputContainer>()!;
        container.Enabled = false;
        Host.Input.Press(Key.Enter);
        Host.Step();
        Assert.False(input.UI.Ok.IsPressed);

        // The key is still down when the set comes back. The action therefore reads as pressed,
        // but it does not trigger, or a held Enter would confirm something as soon as input is
        // switched on.
        container.Enabled = true;
        Host.Step();
        Assert.True(input.UI.Ok is { IsPressed: true, triggered: false });
    }

    [Fact]
    public void A_second_container_builds_a_set_of_its_own_for_the_readers_and_leaves_the_first_alone()
    {
        var second = Place(new UserInputContainer());
        Assert.NotSame(input, UserInputContainer.userInput);

        // Only the second set is switched off here. The tap must still trigger Ok in the first,
        // although the static member no longer leads to it.
        second.Enabled = false;
        Host.Input.Tap(Key.Enter);
        Host.Step();
        Assert.Equal((true, false), (input.UI.Ok.triggered, UserInputContainer.userInput.UI.Ok.enabled));
    }

    [Fact]
    public void A_disposed_set_hears_nothing_and_cannot_be_switched_on_again()
    {
        input.Dispose();
        Host.Input.Tap(Key.Enter);
        Host.Step();
        Assert.False(input.UI.Ok.triggered);
        Assert.Throws<ObjectDisposedException>(input.Enable);
        Assert.Throws<ObjectDisposedException>(input.UI.Enable);
    }

    [Fact]
    public void A_mask_or_a_device_list_narrows_the_bindings()
    {
        // The limits add up, because none is lifted between the calls: the keyboard mask is still
        // set when the devices are cut down to the pads. Each call taps the key anew, so a result
        // cannot come from an earlier press.
        Assert.False(NavigatesWith(() => input.bindingMask = new() { groups = "Gamepad" }));
        Assert.True(NavigatesWith(() => input.bindingMask = new() { groups = "Keyboard&Mouse" }));
        Assert.False(NavigatesWith(() => input.devices = [InputHub.Current.Pads]));

        bool NavigatesWith(Action narrow)
        {
            narrow();
            Host.Input.Tap(Key.UpArrow);
            Host.Step();
            return input.UI.Navigate.triggered;
        }
    }

    [Fact]
    public void Callbacks_reach_the_latest_listener_only()
    {
        DebugListener first = new(), second = new();
        input.Debug.SetCallbacks(first);
        input.Debug.SetCallbacks(second);
        Host.Input.Tap(Key.Escape);
        Host.Step();
        Assert.Empty(first.Heard);
        // One tap calls the listener three times, twice with the action pressed and once after its
        // release.
        Assert.Equal(["Escape down", "Escape down", "Escape up"], second.Heard);
    }

    [Fact]
    public void Reading_devices_allocates_nothing()
    {
        // The first run takes the one-time costs, such as compiling methods and growing buffers,
        // so that only the second is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            Host.Input.Tap(Key.Space);
            Host.Input.Tap(PadButton.DpadUp);
            // The position comes from the frame count, so the mouse really moves in both runs.
            Host.Input.MoveMouse(new(FrameClock.FrameCount, 0));
            Host.Step();
        }
    }

    sealed class DebugListener : UserInput.IDebugActions
    {
        public List<string> Heard { get; } = [];

        public void OnWatchCutscene(ControlAction context) => Heard.Add("WatchCutscene");

        public void OnJoinAll(ControlAction context) => Heard.Add("JoinAll");

        public void OnLevelProgress(ControlAction context) => Heard.Add("LevelProgress");

        public void OnSwitchQuality(ControlAction context) => Heard.Add("SwitchQuality");

        public void OnEnter(ControlAction context) => Heard.Add("Enter");

        public void OnEscape(ControlAction context) => Heard.Add(context.IsPressed ? "Escape down" : "Escape up");
    }
}
