/*
 * Checks how selection, cancel and pointer move between widgets. Tests build a canvas from rows,
 * drive it through the input helpers of CanvasTest, and read SelectedName or the heard list, to
 * which each row's button adds its name when pressed.
 */
namespace Quovia.Tests;

public sealed class FocusTests : CanvasTest
{
    readonly List<string> heard = [];

    [Fact]
    public void Navigation_wraps_in_a_list_skips_what_is_disabled_and_returns_to_the_row_that_it_left()
    {
        // Four rows of 100 fill the list's 400, so Side, at a height of 150, is level with A.
        // Going left from it must still return to C, the row that was left, and not to the nearest
        // one.
        Show(new FocusScope(),
            Column("List", new FocusArea { Wraps = true }, Row("A"), Row("B").Tuned(it => it.Get<Button>()!.Interactable = false),
                Row("C"), Row("D"))
                .Pinned(Anchor.Left).Sized(400, 400),
            Row("Side").Pinned(Anchor.Center, 0, 150).Wide(200));
        List<string?> path = [SelectedName];

        // Down skips the disabled B, the second Right finds nothing and stays, S goes from D round
        // to A, and W goes back to D.
        foreach (var key in (Key[])[Key.DownArrow, Key.RightArrow, Key.RightArrow, Key.LeftArrow, Key.S, Key.S, Key.W])
        {
            Tap(key);
            path.Add(SelectedName);
        }

        Assert.Equal(["A", "C", "Side", "Side", "C", "D", "A", "D"], path);
    }

    [Fact]
    public void A_held_key_steps_once_waits_and_then_repeats()
    {
        var slider = new Slider { Max = 100, Step = 5 };
        Show(new FocusScope(), Node("Volume", slider));
        Host.Input.Press(Key.RightArrow);

        Host.RunFor(0.3);
        Assert.Equal(5, slider.Value);
        Host.RunFor(0.55);
        // The press gives 5. By 0.85 seconds five repeats have followed: 5 + 5 * 5 = 30.
        Assert.Equal(30, slider.Value);
    }

    [Fact]
    public void A_dialog_takes_the_selection_the_cancel_and_the_pointer_and_gives_them_back()
    {
        // Arguments are evaluated from left to right, so the row has to come before the scope that
        // uses its variable.
        var dialog = Node("Dialog", Row("No").Wide(200).As(out var no), new FocusScope { Layer = 1, Back = no.Get<Button>() })
            .Inactive();
        Show(Column("Screen", Row("First").As(out var first), Row("Second"), new FocusScope { Back = first.Get<Button>() },
            dialog.With(new OutsideStack())));
        Tap(Key.DownArrow);

        dialog.IsActive = true;
        // The dialog's layer is above the screen's, so this click must not press First, and Up
        // must not leave No. Escape then presses No, the dialog's Back button.
        Click(first);
        Tap(Key.UpArrow, Key.Escape);
        Assert.Equal("No", SelectedName);

        dialog.IsActive = false;
        Host.Step();
        // Enter presses Second, which was selected before the dialog opened, and Backspace presses
        // First, the Back button of the screen's own scope.
        Tap(Key.Enter, Key.Backspace);
        Assert.Equal(["No", "Second", "First"], heard);
    }

    [Fact]
    public void Hovering_does_not_select_and_only_a_whole_primary_click_presses()
    {
        Show(Column("Screen", new FocusScope(), Row("A").As(out var first), Row("B").As(out var second)));

        Click(second, MouseButton.Right);
        Assert.Equal(("A", WidgetState.Highlighted), (SelectedName, second.Get<Button>()!.State));

        // The pointer is still over the second row, so the press starts there and ends on the
        // first. Neither row may count it as a click.
        Host.Input.Press(MouseButton.Left);
        Host.Step();
        PointAt(first);
        Host.Input.Release(MouseButton.Left);
        Host.Step();
        Click(second);
        Assert.Equal(["B"], heard);
    }

    [Fact]
    public void A_group_reports_the_toggle_that_goes_off_first_and_never_leaves_all_off()
    {
        SceneNode Choice(string name, bool isOn) =>
            Node(name, new Toggle { IsOn = isOn, ValueChanged = on => heard.Add($"{name} {on}") }).Tall(100);
        Show(Column("Choices", new ToggleGroup(), Choice("Easy", true), Choice("Hard", false).As(out var hard)));

        Click(hard);
        // Hard is the one toggle that is on, so clicking it again changes nothing. Setting it to
        // the value it already has is not reported either.
        Click(hard);
        hard.Get<Toggle>()!.IsOn = true;

        Assert.Equal(["Easy False", "Hard True"], heard);
    }

    [Fact]
    public void A_scroll_view_follows_the_selection_and_the_wheel_and_hides_its_other_rows_from_the_pointer()
    {
        var rows = Column("Rows", Enumerable.Range(0, 10).Select(i => Row($"{(char)('A' + i)}"))).Pinned(Anchor.Top).Tall(1000)
            .Across();
        var view = new ScrollView { Content = rows.Rect, Lookahead = 0 };
        Show(Node("View", view, new ClipMask(), new FocusScope(), rows).Sized(400, 300));

        // The fifth row lies 400 to 500 below the top, outside the 300 that the view shows, so the
        // mask must keep the click from it.
        Click(rows.Children[4]);
        Assert.Empty(heard);

        rows.Children[4].Get<Button>()!.Select();
        Host.RunFor(1);
        // The selected row ends at 500, so the content has to move up by 500 - 300 = 200. The
        // second of running time before this lets the movement settle.
        Assert.Equal(200, rows.Rect.Position.Y, tolerance: 0.1f);

        PointAt(view.Node);
        Host.Input.Scroll(-50);
        Host.RunFor(1);
        // A long turn of the wheel stops at the end of the content: 1000 - 300 = 700.
        Assert.Equal(700, rows.Rect.Position.Y, tolerance: 0.1f);
    }

    SceneNode Row(string name) => Node(name, new Button { Clicked = () => heard.Add(name) }).Tall(100);
}
