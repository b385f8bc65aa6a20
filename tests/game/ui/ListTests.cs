namespace Quovia.Tests;

public sealed class ListTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rows_stand_square_in_their_list_whatever_the_pose_of_their_template_or_of_a_row_kept_for_reuse(bool pooled)
    {
        var template = Node("Row", new Button()).At(5, 7, 0).Rotated(0, 0, 30).Scaled(0.5f).Get<Button>()!;
        var list = Place(Node("List", new UIList { itemBlueprint = template, EnablePooling = pooled })).Get<UIList>()!;
        var first = list.Populate([1, 2], (_, _) => { });
        first[1].Node.Scaled(3).Rotated(0, 0, 60);

        var rows = list.Populate([1, 2], (_, _) => { });

        Assert.Equal(pooled, rows.Contains(first[1]));
        Assert.All(rows, row => Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One), (row.Node.LocalPosition, row.Node.LocalRotation, row.Node.LocalScale)));
    }
}
