/*
 * Checks how InputHub turns events from pads, keys and the mouse into the state of two hands and a
 * pointer. Events sent through Host.Input take effect at the next Host.Step, after which the tests
 * query the hub.
 */
namespace Quovia.Tests;

public class DeviceTests : StageTest
{
    readonly InputHub hub;

    /// <summary>
    /// The base constructor runs first and sets up the stage, so the hub fetched here belongs to
    /// this test.
    /// </summary>
    public DeviceTests() => hub = InputHub.Current;

    [Theory]
    [InlineData("pad"), InlineData("key"), InlineData("click")]
    public void An_unplugged_pad_takes_both_hands_away_until_the_player_is_back(string backWith)
    {
        List<string> notices = [];
        hub.DeviceConnected += hand => notices.Add($"+{(int)hand.Traits}");
        hub.DeviceDisconnected += hand => notices.Add($"-{(int)hand.Traits}");

        Host.Input.PlugPad();
        Host.Input.Press(PadButton.South);
        Host.Input.UnplugPad();
        // The pad is already unplugged, so this press must not bring the hands back.
        Host.Input.Press(PadButton.North);
        Host.Step();
        Assert.Empty(Hands(DeviceTraits.Controller));

        Host.Input.Send(backWith switch
        {
            "pad" => DeviceEvent.Plug(2, true),
            "key" => DeviceEvent.Of(Key.X, true),
            _ => DeviceEvent.Of(MouseButton.Left, true),
        });
        Host.Step();
        // The list begins with the removals: plugging in the first pad raised no notice, because
        // the hands were already connected.
        Assert.Equal(["-324", "-580", "+324", "+580"], notices);
        // The button held when the pad was unplugged must not be held still on the returning
        // hands.
        Assert.Equal([default, default], Hands(DeviceTraits.Controller).Select(hand => hand.State));
    }

    [Fact]
    public void A_second_pad_at_rest_does_not_disturb_the_first()
    {
        Host.Input.PlugPad(1);
        Host.Input.PlugPad(2);
        Host.Input.Move(PadAxis.RightY, -1, pad: 1);
        // Pad 2 reports the same axis later. A deflection of 0.05 counts as rest and must not
        // replace the -1 of pad 1.
        Host.Input.Move(PadAxis.RightY, 0.05f, pad: 2);
        Host.Input.Move(PadAxis.LeftX, 0.05f, pad: 2);
        Host.Step();
        Assert.Equal([Vector2.Zero, -Vector2.UnitY], Hands(DeviceTraits.Controller).Select(hand => hand.State.Stick));
    }

    [Fact]
    public void A_hand_shows_the_keys_that_bypass_it()
    {
        Host.Input.Press(Key.LeftArrow);
        Host.Input.Press(Key.Escape);
        Host.Step();
        Assert.Equal(new HandState { PrimaryButton = true, MenuButton = true }, Hands(DeviceTraits.Left).Single().State);
    }

    [Fact]
    public void The_wheel_adds_up_within_a_frame_and_the_pointer_stays_where_it_was_left()
    {
        Host.Input.MoveMouse(new(30, 40));
        Host.Input.Scroll(1);
        Host.Input.Scroll(2);
        Host.Step();
        // The two turns of 1 and 2 add up to 3.
        Assert.Equal((true, 3f), (hub.Mouse.Moved, hub.Mouse.Scroll.Y));

        Host.Stage.HasFocus = false;
        Host.Step();
        // Movement and wheel belong to one frame and fall back to nothing, while the position
        // outlasts even the loss of focus.
        Assert.Equal((false, 0f, new Vector2(30, 40)), (hub.Mouse.Moved, hub.Mouse.Scroll.Y, hub.Mouse.Position));
    }

    List<HandController> Hands(DeviceTraits traits)
    {
        List<HandController> hands = [];
        hub.GetDevices(traits, hands);
        return hands;
    }
}
