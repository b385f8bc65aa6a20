/*
 * Shows three ShapesGraph plots and one Graph texture, fed with live data. Open creates the Feeder
 * first, because it owns the graphs that the cards display, and puts it on the root node so that
 * it runs. On its first frame the Feeder sets the plots up and adds their thresholds; from then on
 * it adds one sample to each graph per frame.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>Both graphs, fed with a wave and with the frames' own times.</summary>
static class GraphScene
{
    /// <summary>
    /// The size of a card, shared by the four of them; the graph inside a plot is 60 smaller both
    /// ways, 760 by 310.
    /// </summary>
    const float Width = 820, Height = 370;

    public static void Open() => Workbench.Open(nameof(GraphScene), () =>
    {
        var feeder = new Feeder();
        return Node("Graphs", feeder, Workbench.Eye(out _), Workbench.Sheet("GRAPHS", NightSky(),
            Plot(feeder.Wave, "Value, with a threshold and events").Placed(Margin, PanelTop, Width, Height),
            Plot(feeder.Changes, "Acceleration and jolt").Placed(980, PanelTop, Width, Height),
            Plot(feeder.Frames, "Frame time in ms").Placed(Margin, 596, Width, Height),
            Card("Channels", Node("Texture", new Image { Sprite = new() { Texture = feeder.Channels.texture }, Stretches = true })
                .Inset(PanelPadding)).Placed(980, 596, Width, Height)));
    });

    /// <summary>
    /// Gives a graph its look and its card. Which lines it shows was chosen where the Feeder made
    /// it, so one style serves the three plots.
    /// </summary>
    static SceneNode Plot(ShapesGraph graph, string title)
    {
        (graph.title, graph.titleColor, graph.titleSize, graph.labelSize) = (title, Paper, 24, 20);
        (graph.backgroundColor, graph.lineColor, graph.accelerationLineColor, graph.joltLineColor) =
            (Color.Clear, NoteLeft, NoteRight, NoteUp);
        (graph.lineThicknessNoots, graph.pointRadius, graph.eventPointSize, graph.eventPointThickness) = (0.16f, 2.5f, 9, 2.5f);
        (graph.showMinMaxLabels, graph.accelerationLabelOffset, graph.joltLabelOffset) = (true, 0, 110);
        return Card("Plot", Node("Graph", graph).Sized(Width - 60, Height - 60));
    }

    sealed class Feeder : SceneComponent
    {
        const int FramesPerEvent = 30;

        public readonly ShapesGraph Wave = new() { showValues = true };
        public readonly ShapesGraph Changes = new() { showAcceleration = true, showJolt = true };
        public readonly ShapesGraph Frames = new() { showValues = true, showGraphPoints = false };
        public readonly Graph Channels = new() { DataColor = [NoteRight, NoteDown, NoteLeft] };

        /// <summary>
        /// One flag is reused for the wave's events, since they look alike.
        /// </summary>
        readonly ShapesGraph.EventFlag beat = new(ShapesGraph.GraphType.Value, Accent);

        protected override void OnFirstFrame()
        {
            // Setup runs before the first threshold or value is added.
            Array.ForEach([Wave, Changes, Frames], graph => graph.Setup());
            Wave.AddThreshold(2, ShapesGraph.GraphType.Value);
            Frames.AddThreshold(0, ShapesGraph.GraphType.Value);
            // 1000 / 30 is about 33.3 milliseconds, the time of a frame at 30 frames a second; a
            // frame above this line is slower than that.
            Frames.AddThreshold(1000f / 30, ShapesGraph.GraphType.Value);
        }

        protected override void OnFrame()
        {
            // The two sines add up to at most 1.3 either way, so the wave stays below its
            // threshold of 2.
            float time = (float)FrameClock.UnscaledTime, value = MathF.Sin(5 * time) + 0.3f * MathF.Sin(13 * time);
            // Marks one frame in 30, about two events a second at 60 frames a second; null adds a
            // plain value.
            Wave.AddValue(value, FrameClock.FrameCount % FramesPerEvent == 0 ? beat : null);
            Changes.AddValue(value);
            Frames.AddValue(FrameClock.UnscaledDelta * 1000);
            // Three signals in one vector, one for each colour in DataColor. The factors keep them
            // within 0.59, 0.9 and 0.45 of zero.
            Channels.AddData(new Vector3(value / 2, MathF.Cos(3 * time), MathF.Sin(8 * time) / 2) * 0.9f);
            // Draws the new data into the texture that the Channels card shows.
            Channels.Render();
        }
    }
}
