/*
 * Checks which pickup types the input helper reports as answered for keys and for a leaning stick,
 * comparing all of them at once, so that an unexpected extra answer fails too.
 */
namespace Quovia.Tests;

public class InputHelperTests : StageTest
{
    /// <summary>
    /// Names come out in the order of the enum's values, so reordering EntityType can break the
    /// expected strings.
    /// </summary>
    static string Answered => string.Join(' ', Enum.GetValues<EntityType>().Where(InputHelper.GetButtonPressedForEntityType));

    [Theory]
    [InlineData(Key.LeftArrow, "PickupLeft", ""), InlineData(Key.RightArrow, "PickupRight", "")]
    [InlineData(Key.UpArrow, "PickupUp", ""), InlineData(Key.DownArrow, "PickupDown", "")]
    [InlineData(Key.Space, "PickupStrum PickupStrumHold PickupStrumHoldFiller PickupStrumEnd", "")]
    [InlineData(Key.A, "PickupTurnLeft", "PickupTurnLeft"), InlineData(Key.D, "PickupTurnRight", "PickupTurnRight")]
    public void Buttons_answer_pickups_when_pressed_and_turns_while_held(Key key, string atOnce, string later)
    {
        Place(new UserInputContainer());
        Host.Input.Press(key);
        Host.Step();
        Assert.Equal(atOnce, Answered);
        // The key is still down and no longer newly pressed, which is what separates turns from
        // the other pickups.
        Host.Step();
        Assert.Equal(later, Answered);
    }

    /// <summary>
    /// The stricter of the two limits lies between 0.42 and 0.43, the same on both sides.
    /// </summary>
    [Theory]
    [InlineData(0.42f, ""), InlineData(0.43f, "PickupTurnRight"), InlineData(-0.42f, ""), InlineData(-0.43f, "PickupTurnLeft")]
    public void A_turn_must_pass_both_the_dead_zone_and_the_threshold(float lean, string answered)
    {
        Place(new UserInputContainer());
        Host.Input.PlugPad();
        Host.Input.Move(PadAxis.LeftX, lean);
        Host.Step();
        Assert.Equal(answered, Answered);
    }
}
