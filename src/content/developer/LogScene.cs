/*
 * Flies a probe in circles and logs a row of measurements at regular intervals, drawing each
 * returned point as a small gem. Record loads the log module, keeps its root in the overlay field,
 * then samples for as long as its routine runs. OnFrame moves the probe, sets the tag and handles
 * the keys, while Draw shows what the visualizer's view holds. Both skip the overlay until Record
 * has set it.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The frame-rate overlay, and a viewer of what it measures while a probe flies laps.</summary>
static class LogScene
{
    const string ServerVariable = "QUOVIA_LOG_SERVER";

    public static void Open() => Workbench.Open(nameof(LogScene), () =>
    {
        // The server is static, so it is set here, before Record loads the module whose scene
        // creates the GameLog.
        GameLog.server = Environment.GetEnvironmentVariable(ServerVariable) ?? "";
        var probe = Node("Probe", new MeshDrawable(Meshes.Gem(4, 0.5f, 1.4f), Materials.Unlit(Paper, glow: 1)));
        return Node("Log", new DebugProfiler(), new Survey(probe), probe,
            Workbench.Eye(out _).At(13, 16, -27).Rotated(30, 0, 0),
            Node("Ground", new MeshDrawable(Meshes.Lathe(24, new(10, -1), new(10, -0.6f), new(0, -0.6f)),
                Materials.Lit(Night).WithEdges(Faint.Brightened(0.4f)))),
            Workbench.Sheet("PERFORMANCE LOG",
                Workbench.LogCard(lines: 25).Placed(960, PanelTop, 840, 770),
                Workbench.Keys("Keys", ("T", "rate or tag"), ("M", "memory"), ("P", "post"), ("R", "reset"))));
    });

    /// <summary>Takes a row several times a second, and marks each where the probe was.</summary>
    sealed class Survey(SceneNode probe) : Drawable
    {
        const float LapSeconds = 2.5f, LapRadius = 8, SecondsBetweenRows = 0.08f;
        const int RowsPerReport = 25, RowsPerSession = 500;
        const string Sea = "sea", Hills = "hills";

        readonly Mesh mark = Meshes.Gem(4, 0.25f, 0.5f);
        readonly Material paint = Engine.Rendering.Materials.Unlit(Color.White, glow: 0.4f);
        LogModuleRoot? overlay;

        public override void Draw(DrawList list)
        {
            if (!overlay.IsAlive())
                return;

            foreach (var (point, weight, tag) in overlay.LogVisualizer.view ?? [])
            {
                // With tags shown, a color tells the half of the lap; otherwise it runs from
                // NoteRight at weight 0 to NoteDown at weight 1.
                var color = overlay.LogVisualizer.showTags
                    ? tag == Sea ? NoteLeft : Accent
                    : Color.Lerp(NoteRight, NoteDown, weight);
                list.AddMesh(mark, Matrix4x4.CreateTranslation(point), paint, color);
            }
        }

        protected override void OnFirstFrame() => StartRoutine(Record());

        protected override void OnFrame()
        {
            // One turn takes LapSeconds: after 0.625 s the angle is a quarter turn, which puts the
            // probe at (0, 0, 8).
            var (sin, cos) = MathF.SinCos((float)FrameClock.Time / LapSeconds * MathF.Tau);
            probe.Position = new Vector3(cos, 0, sin) * LapRadius;
            if (!overlay.IsAlive())
                return;
            var viewer = overlay.LogVisualizer;
            // The tag follows the sign of x, so it changes twice a lap.
            overlay.SetLogTag(cos < 0 ? Sea : Hills);
            // Swapping keeps exactly one of the two views on, provided they start out different.
            if (Workbench.Pressed(Key.T))
                (viewer.showTags, viewer.showFrameRate) = (viewer.showFrameRate, viewer.showTags);
            if (Workbench.Pressed(Key.M))
                MemoryLogger.Log("key");
            if (Workbench.Pressed(Key.P))
                StartRoutine(overlay.Get<GameLog>()!.Post());
            if (Workbench.Pressed(Key.R))
                viewer.ResetModel();
        }

        IEnumerable<Wait> Record()
        {
            var module = AssetCatalog.Current.Get<LogModule>(ModuleKeys.Log);
            yield return ModuleLoader.WaitForScenesOf(module);
            overlay = module.GetSceneRoot<LogModuleRoot>()!;
            overlay.SetTrackTransform(probe);
            var (log, viewer) = (overlay.Get<GameLog>()!, overlay.LogVisualizer);
            // Holds back the first row until a frame rate has been measured.
            yield return Wait.Until(() => log.FPS > 0);
            for (int rows = 1; ; rows++)
            {
                // The reset comes before the sample, so row 500 is the first of the emptied model.
                // At 0.08 s a row, that is about every 40 s.
                if (rows % RowsPerSession == 0)
                    viewer.ResetModel();
                var row = log.Sample();
                viewer.model.InsertLogRowItem(row.DeviceName, row);
                // Takes the last session listed. The index would throw on an empty list, so the
                // row is inserted first.
                string session = viewer.GetSessionsForDevice(row.DeviceName)[^1];
                viewer.SetVisualizationModel(row.DeviceName, session);
                if (rows % RowsPerReport == 0)
                    viewer.OutputStatistics(row.DeviceName, session);
                yield return Wait.RealSeconds(SecondsBetweenRows);
            }
        }
    }
}
