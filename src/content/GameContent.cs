namespace Quovia.Content;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameContent
{
    /// <summary>
    /// Lists the built-in assets, gives the catalogue the rest to list when the game reads it, and opens the boot scene on
    /// the current stage. The game starts with the next frame.
    /// </summary>
    public static ApplicationRunner Start()
    {
        var catalog = AssetCatalog.Current;
        BuiltIns.Register(catalog);
        catalog.AddToCatalogue(RegisterCatalogue);
        Stage.Current.OpenScene(BootScene.Name, BootScene.Fill);
        return ApplicationRunner.current;
    }

    /// <summary>Lists all content at once, for a scene or a test that starts without the game. Nothing is built yet.</summary>
    public static void Register(AssetCatalog catalog)
    {
        BuiltIns.Register(catalog);
        RegisterCatalogue(catalog);
    }

    static void RegisterCatalogue(AssetCatalog catalog)
    {
        Sounds.Register(catalog);
        Menus.Register(catalog);
        Ladders.Register(catalog);
        Films.Register(catalog);
        LogOverlay.Register(catalog);
        RideModules.Register(catalog);
        Levels.Register(catalog);
        Backdrops.Register(catalog);
    }
}
