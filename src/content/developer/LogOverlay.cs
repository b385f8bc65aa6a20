/*
 * Registers the overlay's scene and a module that refers to it, so asking for the module by its
 * key leads to the node tree with the log, the figure and the visualizer.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The log module: a frame-rate figure in the top right corner, over everything else.</summary>
static class LogOverlay
{
    public static void Register(AssetCatalog catalog)
    {
        var scene = catalog.RegisterScene("Log", Build);
        // Takes the reference that RegisterScene returned, so the scene has to be registered
        // first.
        catalog.Register(ModuleKeys.Log, () => new LogModule { scenesToLoadAssetRefs = [scene] });
    }

    static SceneNode Build() => Node("LogModuleRoot", new LogModuleRoot(), new GameLog(),
        Node("Canvas", new Canvas { Order = 200 },
            Card("LogPanel", new LogPanel(), Text("lblFPS", Heading with { EvenDigits = true }, Paper, text: "{0} FPS"))
                .Pinned(Anchor.TopRight, -Margin, -84).Sized(220, 76)),
        Node("LogVisualizer", new LogVisualizer { showFrameRate = true }));
}
