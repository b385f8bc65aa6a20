/*
 * Feeds known values to the two graphs and checks where they are drawn, in which colours and over
 * what range. ShapesGraph is placed on the stage and derives its rates from the time between
 * values, so most of its tests step the host before or after adding one. Graph needs no stage: its
 * texture is filled by Render and read pixel by pixel.
 */
namespace Quovia.Tests;

public sealed class GraphTests : StageTest
{
    readonly ShapesGraph graph = new() { linePointCount = 4, showValues = true, showAcceleration = true, showJolt = true };

    public GraphTests()
    {
        Place(Node("Graph", graph).Pinned(Anchor.BottomLeft).Sized(30, 100));
        graph.Setup();
        // Steps are now 0.1 seconds long, so a difference of 1 between neighbouring values is a
        // rate of 10.
        Host.FrameRate = 10;
    }

    [Fact]
    public void The_newest_value_is_at_the_right_and_a_threshold_widens_the_range()
    {
        int ceiling = graph.AddThreshold(0, ShapesGraph.GraphType.Value);
        foreach (float value in (float[])[9, 2, 3, 5, 8])
        {
            Host.Step();
            graph.AddValue(value);
        }
        // The 9 has dropped out of the four points, leaving 2, 3, 5 and 8. The threshold stretches
        // the drawn range to 2..10, so 5 is at (5 - 2) / 8 * 100 = 37.5, rounded to 38. The stored
        // extremes stay at 2 and 8, and the rates are 10, 20 and 30.
        graph.UpdateThreshold(ceiling, 10);

        Assert.Equal([(0, 0), (10, 12), (20, 38), (30, 75)],
            graph.graphLinePoints.Select(at => (MathF.Round(at.X), MathF.Round(at.Y))));
        Assert.Equal((2, 8), (graph.minMaxValue.min, graph.minMaxValue.max));
        Near.Equal(new(10, 30, 0), new(graph.minMaxAcceleration.min, graph.minMaxAcceleration.max, 0));
    }

    [Theory]
    [InlineData(ShapesGraph.GraphType.Acceleration, false), InlineData((ShapesGraph.GraphType)7, true)]
    public void A_threshold_is_marked_in_its_graphs_colour_or_in_white_for_a_type_that_names_none(
        ShapesGraph.GraphType type, bool isWhite)
    {
        var shown = new ShapesGraph
        {
            linePointCount = 4,
            showAcceleration = true,
            showLines = false,
            showGraphPoints = false,
            lineColor = Color.Red,
            accelerationLineColor = Color.Green,
            joltLineColor = Color.Blue,
        };
        Place(Node("Canvas", new Canvas()).With(Node("Shown", shown).Sized(30, 100)));
        shown.Setup();
        shown.AddThreshold(1, type);
        shown.AddValue(0);
        Host.Step();

        var colours = RenderSystem.Current.Describe().Vertices.Select(corner => corner.Color).ToHashSet();
        Assert.Equal((isWhite, !isWhite), (colours.Contains(Color.White), colours.Contains(Color.Green)));
    }

    [Fact]
    public void Values_from_one_instant_have_no_rate()
    {
        // No step lies between the values, so the elapsed time is zero and the rates must come out
        // as zero, not as infinity.
        graph.AddValue(1);
        graph.AddValue(2);
        Assert.All([.. graph.accelerationGraphLinePoints, .. graph.joltGraphLinePoints], at => Assert.Equal(0, at.Y));
        Assert.Equal((0, 0), (graph.minMaxAcceleration.max, graph.minMaxJolt.max));
    }

    [Fact]
    public void The_texture_joins_each_column_to_the_last_and_later_channels_paint_over_earlier()
    {
        var plot = new Graph();
        // One value more than fits, so the first is pushed out and column 10 is the first at 0.5.
        // Its red line runs from 64, the height of -0.5, up to the new value, crossing 100. At
        // 128, the height of zero, the blue third channel covers it.
        for (int i = 0; i < Graph.width + 1; i++)
            plot.AddData(new(i < 11 ? -0.5f : 0.5f, 0, 0));
        plot.Render();
        Assert.Equal([Color.Red, Color.Clear, Color.Red, Color.Blue, Color.Clear],
            new[] { (9, 64), (9, 100), (10, 100), (10, 128), (11, 100) }.Select(at => plot.texture.GetPixel(at.Item1, at.Item2)));
    }
}
