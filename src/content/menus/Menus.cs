namespace Quovia.Content;

/// <summary>The menu module: its signals, hints and badges, and the scene with every screen.</summary>
static class Menus
{
    /// <summary>All that the menu camera draws, so that over a paused run it does not draw the world a second time.</summary>
    public const string Layer = "Menus";

    const string SceneKey = "Menu";

    public static void Register(AssetCatalog catalog)
    {
        var scene = catalog.RegisterScene(SceneKey, () => Scene(catalog.Get<MenuModule>(ModuleKeys.Menu).database));
        catalog.Register(ModuleKeys.Menu, () => new MenuModule
        {
            scenesToLoadAssetRefs = [scene],
            database = new() { attributes = [.. MenuSignals.All(), .. InputHints.Definitions(), Badges.Definitions()] },
        });
    }

    public static void RegisterBuiltIns(AssetCatalog catalog)
    {
        catalog.RegisterBuiltIn(nameof(ControllerIconMapCollection), InputHints.IconMaps);
        catalog.RegisterBuiltIn(nameof(UILocalizationLabelSettings), () => new UILocalizationLabelSettings());
    }

    // Later screens are drawn over earlier ones.
    static SceneNode Scene(PRDatabase records) => Node("MenuSceneRoot",
        new MenuSceneRoot(),
        new HighScoreManager { highscoreDisabledButtonBlueprint = LeaderboardRows.Message(), Enabled = false },
        Node("EventSystem", new MenuEventSystem(), Prewarmer()),
        Node("Canvas", new Canvas { Order = 10 },
            StartScreen.Build(records),
            SongScreen.Build(),
            ResultScreens.Score().As(out var score), ResultScreens.Statistics(), ResultScreens.Leaderboard(),
                ResultScreens.Frame(score),
            SmallScreens.Pause(records),
            OptionScreens.Settings(), OptionScreens.Controls(), OptionScreens.Languages(),
            CalibrationScreen.Build().Tuned(it =>
                it.The<UISkipIndicator>().definition = records.GetFirstAttribute<InputIndicatorItemDefinition>("Skip")),
            SmallScreens.Dedication(),
            TutorialScreen.Build(),
            SmallScreens.Loading(), SmallScreens.LoadFailed(), SmallScreens.SaveFailed(), SmallScreens.Popup(),
            SmallScreens.FailedStart(), SmallScreens.Disconnected()),
        Node("XR Rig",
            Node("MenuCamera", new Camera { CullingMask = Layers.MaskOf(Layer) }.As(out var camera)).Tagged(Camera.MainTag),
            HandPictures.InMenus(isLeft: true, camera),
            HandPictures.InMenus(isLeft: false, camera)));

    /// <summary>Prepares the characters of a language's own texts, in the weight of buttons and rows.</summary>
    static FontPrewarmer Prewarmer() => new()
    {
        prewarmOnAwake = true,
        languages = [.. from table in AssetCatalog.Current.BuiltIn<StringDatabase>(nameof(StringDatabase))!.languages
            let characters = string.Concat(table.stringCollection.SelectMany(entry => entry.text).Distinct())
            select new FontPrewarmer.LanguagePrewarmData(table.language, characters, [new([Theme.Caption.Font])])],
    };
}
