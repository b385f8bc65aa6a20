/*
 * Checks when a pad rumbles and what silences it, by reading the last rumble the headless input
 * received. The constructor plugs the pad in before the input container is placed and lets a frame
 * pass before the sender joins, so the sender finds a pad already there.
 */
namespace Quovia.Tests;

public class HapticsTests : StageTest
{
    public HapticsTests()
    {
        Host.Input.PlugPad();
        Place(new UserInputContainer());
        Host.Step();
        Place(new HapticsSender());
    }

    [Theory]
    [InlineData("stop"), InlineData("focus"), InlineData("exit"), InlineData("keyboard")]
    public void A_pad_that_was_there_from_the_start_rumbles_until_it_is_silenced(string cause)
    {
        HapticsSender.SetVibration(0.5f, 10);
        Assert.Equal((0.5f, 0.5f, 10f), Host.Input.LastRumble);

        switch (cause)
        {
            case "stop": HapticsSender.StopVibrations(); break;
            case "focus": Host.Stage.HasFocus = false; break;
            case "keyboard": Host.Input.Tap(Key.Space); break;
        }
        // Disposing of the stage has to silence the pad by itself, since no frame follows it; the
        // other causes get one frame to take effect.
        if (cause == "exit")
            Host.Stage.Dispose();
        else
            Host.Step();
        Assert.Equal((0f, 0f, 0f), Host.Input.LastRumble);
    }

    [Fact]
    public void A_pad_on_the_desk_stays_still_until_it_is_picked_up()
    {
        // The key makes the keyboard the device in use. A lean of 0.2 is too slight to change
        // that, whereas a button press does.
        Host.Input.Tap(Key.Space);
        Host.Input.Move(PadAxis.LeftX, 0.2f);
        Host.Step();
        HapticsSender.SetVibration(1, 1);
        Assert.Equal(0, Host.Input.LastRumble.Left);

        Host.Input.Tap(PadButton.South);
        Host.Step();
        HapticsSender.SetVibration(1, 1);
        Assert.Equal(1, Host.Input.LastRumble.Left);
    }

    [Theory]
    [InlineData(true, 0.4f), InlineData(false, 0f)]
    public void A_hover_reads_the_vibrations_option_even_over_a_button_that_cannot_be_used(bool isInteractable, float buzz)
    {
        var settings = ApplicationSession.OnlineUserData.settings;
        // Emptied first, so that the single entry found below shows that the hover looked the
        // option up, even for the button that gives no buzz.
        settings.settingsPerControl.Clear();
        var button = Place(new Button { Interactable = isInteractable });
        button.Node.Add(new ButtonOnPointerEnterHaptics()).OnHover(true);
        Assert.Single(settings.settingsPerControl);
        Assert.Equal(buzz, Host.Input.LastRumble.Left);
    }
}
