/*
 * Checks how buttons colour themselves and their texts, and how presses reach signals and focus
 * systems. The tests build a small canvas with Show, then change a state through selection, a
 * mark, a fade or a key, and step the host so that the change is applied. Colour fades are given a
 * length of zero where a test reads the result after a single step. OutAtOnce is a helper that
 * asks for a fade from inside a frame.
 */
namespace Quovia.Tests;

public sealed class ButtonTests : CanvasTest
{
    [Fact]
    public void A_buttons_texts_keep_their_own_colour_until_the_button_first_changes_its_state()
    {
        var (normal, selected) = (Color.Red, Color.Blue);
        var text = new Label { Text = "Play" };
        var button = Show(Node("Button", new ButtonWithEvents(),
            new UITextColorButtonStates { colors = ColorBlock.All(normal) with { Selected = selected, FadeSeconds = 0 } },
            Node("Text", text)).Sized(200, 60)).Find("Button")!.Get<ButtonWithEvents>()!;
        // Showing the button must not tint the text yet. Red, the normal colour, first appears
        // after the button has been selected and has lost the selection again.
        Assert.Equal(Color.White, text.Tint);

        button.Select();
        Host.Step();
        Assert.Equal(selected, text.Tint);
        Focus.Select(null);
        Host.Step();
        Assert.Equal(normal, text.Tint);
    }

    [Fact]
    public void A_fade_of_no_length_asked_for_within_a_frame_ends_at_once_in_that_frame()
    {
        var (text, fader, controller) = (new Label { Text = "Play" }, new OutAtOnce(), new ButtonColorController());
        var button = new Button { Colors = ColorBlock.All(Color.Red) };
        Show(Node("Button", button, fader, controller, Node("Text", text)).Sized(200, 60));
        // Handed over only after Show, so that the fade is asked for in the one step below and
        // both alphas are read at the end of that same frame.
        fader.Controller = controller;
        Host.Step();

        Assert.Equal((0f, 0f), (button.Colors.Normal.A, text.Color.A));
    }

    [Fact]
    public void Each_state_gives_its_own_colour_and_a_value_that_names_none_is_refused()
    {
        var colors = new ColorBlock(Color.Red, Color.Green, Color.Blue, Color.White, Color.Black);
        var states = Show(Node("Button", new ButtonWithEvents(), new UITextColorButtonStates { colors = colors },
            Node("Text", new Label()))).Find("Button")!.Get<UITextColorButtonStates>()!;

        Assert.Equal([colors.Normal, colors.Highlighted, colors.Pressed, colors.Selected, colors.Disabled],
            Enum.GetValues<UITextColorButtonStates.SelectionState>().Select(states.GetColorFromState));
        // The cast gets past the compiler with a number that no state has, which must end in an
        // exception and not in some default colour.
        var error = Assert.Throws<NotImplementedException>(
            () => states.GetColorFromState((UITextColorButtonStates.SelectionState)5));
        Assert.Contains("The state 5 is unsupported.", error.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marked_row_goes_back_to_the_colours_that_it_was_made_with(bool markedWhileHidden)
    {
        var (own, ownText) = (Color.White.WithAlpha(0.1f), Color.Red);
        var (button, text) = (new ButtonWithEvents { Colors = ColorBlock.All(own) with { FadeSeconds = 0 } }, new Label { Text = "Ada" });
        // Tinted before the row is shown, because this is the colour that the row has to remember
        // as its own.
        text.FadeTint(ownText, 0);
        var mark = new UISelectedColor { selectedColor = Color.Green, selectedTextColor = Color.Blue };
        var row = Node("Row", button, mark, Node("Name", text)).Sized(200, 60);
        row.IsActive = !markedWhileHidden;
        Show(row);
        if (markedWhileHidden)
        {
            // A leaderboard fills its rows before its panel is switched on.
            mark.Select();
            row.IsActive = true;
        }
        else
        {
            // Yellow is put on after the row was shown but before it is marked. Deselect must
            // still give back the first colours, so they cannot be taken from whatever is there at
            // the moment of marking.
            text.FadeTint(Color.Yellow, 0);
            button.Colors = button.Colors with { Normal = Color.Yellow };
            mark.Select();
        }
        Host.Step();
        mark.Deselect();
        Host.Step();
        Assert.Equal((own, ownText), (button.Colors.Normal, text.Tint));
    }

    [Fact]
    public void The_menus_focus_system_takes_the_keys_even_while_another_is_current_and_leaves_that_one_current()
    {
        var pressed = 0;
        var button = Show(Node("Play", new Button { Clicked = () => pressed++ }).Sized(200, 60)).Find("Play")!;
        var menus = Place(new MenuEventSystem());
        menus.Select(button);
        // Off and on again makes Focus the last of the two systems to be enabled. The Enter below
        // must still press the button that the menus' system has selected, and Focus must stay
        // current.
        Focus.Enabled = false;
        Focus.Enabled = true;

        Tap(Key.Enter);
        Assert.Equal((1, Focus), (pressed, FocusSystem.Current));
    }

    [Fact]
    public void A_button_raises_its_signal_and_one_without_a_signal_is_reported_and_still_listens()
    {
        var signal = new SignalObject();
        var raised = 0;
        signal.AddListener(_ => raised++);
        var canvas = Show(Node("Signalled", new Button(), new ButtonToSignal { signal = signal }),
            Node("Unsignalled", new Button(), new ButtonToSignal()));

        canvas.Find("Signalled")!.Get<Button>()!.Press();
        Assert.Equal(1, raised);

        // Read before the second button is pressed, so the report comes from setting the button up
        // and not from using it.
        Assert.Contains(Logged.Problems, entry => entry.Text.Contains("signal", StringComparison.Ordinal));
        canvas.Find("Unsignalled")!.Get<Button>()!.Press();
        // The exception is the proof that the button without a signal did attach its listener: the
        // press reached it and found nothing to raise.
        Assert.IsType<NullReferenceException>(Assert.Single(TakeExceptions()));
    }

    // Asks for the fade from its own frame step, as a screen's script would.
    sealed class OutAtOnce : SceneComponent
    {
        public ButtonColorController? Controller { get; set; }

        protected override void OnFrame()
        {
            Controller?.Fade(0, ButtonColorController.Transition.Out);
            // Cleared so that the request is made once and later frames leave the fade alone.
            Controller = null;
        }
    }
}
