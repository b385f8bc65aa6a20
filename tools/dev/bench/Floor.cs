using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>The least that a drawn frame can cost on this machine: one shaded pass over the window, and showing it.</summary>
sealed class Floor : IOverlay
{
    const int Frames = 400;

    readonly Material shade = Materials.Sky(Color.Blue, Color.Black).WithSun(Vector3.UnitZ, Color.White);

    public int Order => 0;

    public static double MeasureMilliseconds(string dataFolder)
    {
        using var host = new DesktopHost(dataFolder);
        WindowFigures.FreeTheWindow();
        RenderSystem.Current.Overlays.Add(new Floor());
        var meter = new FrameMeter(host.RunFrame);
        for (var i = 0; i < Frames; i++)
            meter.RunFrame();
        return meter.Milliseconds.Median;
    }

    public void Draw(DrawList list)
    {
        list.Begin(shade);
        list.AddTriangle(Corner(-1, -1), Corner(-1, 3), Corner(3, -1));

        int Corner(float x, float y) => list.AddVertex(new(new(x, y, 0), default, Color.White) { Normal = new(x, y, 1) });
    }
}
