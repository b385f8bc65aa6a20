using System.Globalization;

namespace Velquarin.Modules.LogModules;

/// <summary>The module whose scene holds the frame-rate overlay.</summary>
public sealed class LogModule : ApplicationModule;

/// <summary>Shows the frame rate over whatever else is on the screen: green when it is high enough, else red.</summary>
public class LogModuleRoot : SceneRoot, ILogProvider
{
    const string canvasName = "*/Canvas", viewLogPanelName = "*/LogPanel", logVisualizerName = "*/LogVisualizer";
    const int HighestPoorRate = 72;
    const string PlayerCamera = "PlayerCamera";

    // Cameras come and go with scenes, so they are looked for again now and then.
    const uint FramesBetweenSearches = 100;
    const float PlaneDistance = 4;

    GameLog _log = null!;
    string labelText = "";
    uint frame;

    public Canvas canvas { get; private set; } = null!;
    public LogPanel LogPanel { get; private set; } = null!;
    public LogVisualizer LogVisualizer { get; private set; } = null!;

    public virtual void SetLogTag(string tag) => _log.CurrentTag = tag;

    public virtual void SetTrackTransform(SceneNode? transform) => _log.TrackedObject = transform;

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler)
    {
        _log = GetElement<GameLog>();
        canvas = GetElement<Canvas>(canvasName);
        LogPanel = GetElement<LogPanel>(viewLogPanelName);
        if (LogPanel.IsAlive())
            LogPanel.Validate(resultHandler);
        labelText = LogPanel.IsAlive() && LogPanel.FPSLabel.IsAlive() ? LogPanel.FPSLabel.Text : "";
        LogVisualizer = GetElement<LogVisualizer>(logVisualizerName);
    }

    protected override void OnFrame()
    {
        if (frame % FramesBetweenSearches == 0)
        {
            foreach (var camera in Camera.All)
            {
                if (camera.Node.Name == PlayerCamera && camera != canvas.Camera)
                    (canvas.Camera, canvas.PlaneDistance) = (camera, PlaneDistance);
            }
        }

        frame++;
        LogPanel.FPSLabel.Text = string.Format(CultureInfo.InvariantCulture, labelText, _log.FPS);
        LogPanel.FPSLabel.Color = _log.FPS > HighestPoorRate ? Color.Green : Color.Red;
    }
}
