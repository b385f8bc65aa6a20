/*
 * Puts records under fixed keys in the catalogue. GameContent calls Register before it lists or
 * hands over the rest of the content. The records named here are given as functions, so
 * registering them doesn't make them.
 */
namespace Quovia.Content;

/// <summary>The records that the game needs before it can load anything else.</summary>
static class BuiltIns
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.RegisterBuiltIn(nameof(StringDatabase), StringTables.Load);
        catalog.RegisterBuiltIn(QuoviaSky.BlackCubemapName, () => Cubemap.Painted(1, _ => Color.Black));
        catalog.RegisterBuiltIn(Player.Skybox, () => Materials.Sky(Color.Hex(0x2A3F7A), Color.Hex(0x0B1030)));
        // Repeats the two colours of the plain sky above and adds stars and clouds, so a change of
        // those colours belongs in both entries.
        catalog.RegisterBuiltIn(Player.SkyboxFullHD,
            () => Materials.Sky(Color.Hex(0x2A3F7A), Color.Hex(0x0B1030)).WithStars().WithClouds(Color.Hex(0x46507A, 0.6f)));
        catalog.RegisterBuiltIn(nameof(BuildData), () => new BuildData { brandType = "Desktop", nameInVersionString = "Quovia" });
        // Refers to the modules by key and builds none of them. A key must equal the one its
        // module is registered under, as Ladders does with Progression.
        catalog.RegisterBuiltIn(nameof(ModuleAssetReferences), () => new ModuleAssetReferences
        {
            fbjModuleAssetReference = ModuleKeys.FirstRide,
            menuModuleAssetReference = ModuleKeys.Menu,
            musicSyncModuleAssetReference = ModuleKeys.MusicSync,
            cutsceneModuleAssetReference = ModuleKeys.Cutscene,
            logModuleAssetReference = ModuleKeys.Log,
            hudModuleAssetReference = ModuleKeys.Hud,
            levelModuleAssetReference = ModuleKeys.Level,
            progressionModuleAssetReference = ModuleKeys.Progression,
            audioMixerDatabase = Mixers.Current.Database,
        });
        Menus.RegisterBuiltIns(catalog);
        Backdrops.RegisterBuiltIns(catalog);
    }
}
