/*
 * Checks where canvas rectangles end up on screen and what geometry they produce. The tests resize
 * the window or change nodes, step once so that the layout catches up, and compare screen areas,
 * whose y counts up from the bottom. The tests of drawing read the overlay geometry from
 * RenderSystem.Describe.
 */
namespace Quovia.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of the two ratios of window to reference. For 960 x 720 these are
    /// 0.5 and 0.67, so 0.5 applies; for 2520 x 1080 they are 1.31 and 1, so 1 applies.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f), InlineData(3840, 2160, 2f), InlineData(960, 720, 0.5f), InlineData(2520, 1080, 1f)]
    [InlineData(1920, 1080, 0.5f, 3840, 1080), InlineData(1920, 1080, 0.5f, 3840, 2160)]
    public void A_pinned_rectangle_keeps_to_its_corner_on_any_window(int width, int height, float scale,
        float referenceWidth = 1920, float referenceHeight = 1080)
    {
        Host.Window.Resize(width, height);
        var canvas = Show(Node("Corner").Pinned(Anchor.TopRight, -20, -10).Sized(200, 100).As(out var corner));
        canvas.Get<Canvas>()!.ReferenceResolution = new(referenceWidth, referenceHeight);
        Host.Step();

        // The left edge is the offset of 20 plus the width of 200 from the right side, and the
        // lower edge 10 + 100 from the top, both scaled.
        Assert.Equal(new Rect(width - 220 * scale, height - 110 * scale, 200 * scale, 100 * scale), corner.Rect.ScreenArea);
    }

    [Fact]
    public void Moving_a_node_moves_its_rectangle_and_the_move_survives_a_resize()
    {
        Show(Node("Handle").Pinned(Anchor.Right).Sized(10, 10).As(out var handle));
        // A change to the node's position has to be taken over as an offset from its anchor.
        // Otherwise the next layout would undo it, or the wider window would leave the handle
        // behind: 2520 - 60 = 2460.
        handle.LocalPosition -= new Vector3(60, 0, 0);
        Host.Window.Resize(2520, 1080);
        Host.Step();

        Assert.Equal((-60, 2460), (handle.Rect.Position.X, handle.Rect.ScreenArea.Max.X));
    }

    [Fact]
    public void A_stack_fits_its_texts_and_closes_up_in_the_same_frame()
    {
        SceneNode Word(string text) => Node(text, new Label { Text = text, Style = new(20), FitsWidthUpTo = 500 }).Wide(0);
        var row = Node("Row", new StackLayout(Axis.Horizontal) { Spacing = 5, Padding = 10, FitsContent = true },
            Word("one").As(out var first), Word("gone").As(out var middle), Word("three").As(out var last)).Sized(0, 40);
        Show(row);
        middle.IsActive = false;
        first.Get<Label>()!.Text = "eleven";
        Host.Step();

        // Letters are 10 wide at size 20, so the row needs 10 + 60 + 5 + 50 + 10 = 135, centred on
        // 960. The inactive word takes neither width nor spacing, and the last word starts at 10 +
        // 60 + 5 = 75.
        Assert.Equal(new Rect(960 - 67.5f, 520, 135, 40), row.Rect.ScreenArea);
        Assert.Equal(row.Rect.ScreenArea.X + 75, last.Rect.ScreenArea.X);
    }

    [Fact]
    public void A_canvas_is_one_batch_that_stays_inside_its_masks_and_allocates_nothing()
    {
        var counter = new Label();
        Show(Node("Window", new ClipMask(),
            Node("Plate", new Panel { Radius = 12, Fill = 0.7f, Sweep = FillSweep.Clockwise }, new Button()).Sized(900, 900)
                .Rotated(0, 0, 30),
            Column("Rows", new FocusScope(), Node("Count", counter, new Panel { Outline = 2 }).Tall(60))).Sized(200, 100));
        RenderFrame Frame(int number)
        {
            counter.SetNumber(number, suffix: "%");
            Host.Step();
            return RenderSystem.Current.Describe();
        }

        // A hundred frames let caches and buffers grow to their full size before the measurement.
        for (var i = 100; i < 200; i++)
            Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frame = Frame(987);

        // Checked before the other asserts, which may allocate on this thread themselves.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, frame.Overlay.CallCount);
        // The mask covers 860 to 1060 by 490 to 590, with 0.1 of tolerance on each side. The
        // turned plate of 900 x 900 is far larger, so its corners have to be cut at the mask.
        Assert.All(frame.Vertices, corner => Assert.True(new Rect(859.9f, 489.9f, 200.2f, 100.2f).Contains(corner.Position.XY)));
    }

    [Theory]
    [InlineData(FillSweep.Rightward, 0.3f), InlineData(FillSweep.Upward, 0.8f)]
    [InlineData(FillSweep.Clockwise, 0.125f), InlineData(FillSweep.Clockwise, 0.5f), InlineData(FillSweep.Clockwise, 0.875f)]
    public void A_fill_draws_its_share_of_the_area(FillSweep sweep, float share)
    {
        Show(Node("Meter", new Image { Sprite = new() { Texture = new(1, 1) }, Fill = share, Sweep = sweep }).Sized(100, 100));
        var frame = RenderSystem.Current.Describe();

        // Half the length of the cross product of two sides is a triangle's area, whichever way it
        // winds. For a share of 0.125 the triangles must add up to 1250 of the 10,000.
        var area = frame.Indices.Select(index => frame.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        Assert.Equal(share * 100 * 100, area, tolerance: 1);
    }
}
