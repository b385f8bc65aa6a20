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
        Assert.Equal(Color.White, text.Tint);

        button.Select();
        Host.Step();
        Assert.Equal(selected, text.Tint);
        Focus.Select(null);
        Host.Step();
        Assert.Equal(normal, text.Tint);
    }
}
