/*
 * Checks that list rows and a scroll window start afresh when they are filled a second time,
 * whatever was done to them in between.
 */
namespace Quovia.Tests;

public sealed class ListTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rows_stand_square_in_their_list_whatever_the_pose_of_their_template_or_of_a_row_kept_for_reuse(bool pooled)
    {
        // The odd pose of the template, and the one given to a row further down, must not show in
        // new rows, whether these are copied or taken from the pool.
        var template = Node("Row", new Button()).At(5, 7, 0).Rotated(0, 0, 30).Scaled(0.5f).Get<Button>()!;
        var list = Place(Node("List", new UIList { itemBlueprint = template, EnablePooling = pooled })).Get<UIList>()!;
        var first = list.Populate([1, 2], (_, _) => { });
        first[1].Node.Scaled(3).Rotated(0, 0, 60);

        var rows = list.Populate([1, 2], (_, _) => { });

        // Makes sure that the pooled case does reuse the altered row; otherwise the pose check
        // would prove nothing about reuse.
        Assert.Equal(pooled, rows.Contains(first[1]));
        Assert.All(rows, row => Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One), (row.Node.LocalPosition, row.Node.LocalRotation, row.Node.LocalScale)));
    }

    [Fact]
    public void A_scroll_window_made_ready_again_goes_to_the_top_and_leaves_its_scrollbar_where_it_was()
    {
        var scrollbar = Place(Node("Scrollbar", new Scrollbar())).Get<Scrollbar>()!;
        var window = Place(Node("Window", new UIScrollableElement { scrollbar = scrollbar })).Get<UIScrollableElement>()!;
        var rows = Enumerable.Range(0, 30).Select(i => Place(Node($"Row {i}"))).ToArray();
        window.Initialize(rows, 0);
        scrollbar.Value = 0.4f;

        window.Initialize(rows[..20], 0);

        // The size of 0.5 fits ten visible rows out of twenty, so it follows the new rows while
        // the value stays at 0.4.
        Assert.Equal((0, 0.4f, 0.5f), (window.rectTransform.Position.Y, scrollbar.Value, scrollbar.Size));
    }
}
