namespace Quovia.Content;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class GameContent
{
    /// <summary>Lists all content and opens the boot scene on the current stage. The game starts with the next frame.</summary>
    public static ApplicationRunner Start()
    {
        Register(AssetCatalog.Current);
        Stage.Current.OpenScene(BootScene.Name, BootScene.Fill);
        return ApplicationRunner.current;
    }

    /// <summary>Only lists: nothing is built until it is loaded.</summary>
    public static void Register(AssetCatalog catalog)
    {
        BuiltIns.Register(catalog);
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
