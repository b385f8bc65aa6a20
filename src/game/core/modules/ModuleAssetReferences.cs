/*
 * Keeps one catalogue reference per module, and the audio mixer database, in a single record
 * reached through a static property.
 */
namespace Velquarin;

/// <summary>The built-in record that says where in the catalogue each module is.</summary>
public sealed class ModuleAssetReferences : AssetRecord
{
    public required AssetReference fbjModuleAssetReference;
    public required AssetReference menuModuleAssetReference;
    public required AssetReference musicSyncModuleAssetReference;
    public required AssetReference cutsceneModuleAssetReference;
    public required AssetReference logModuleAssetReference;
    public required AssetReference hudModuleAssetReference;
    public required AssetReference levelModuleAssetReference;
    public required AssetReference progressionModuleAssetReference;
    public required AudioMixerDatabase audioMixerDatabase;

    /// <summary>
    /// The lookup uses the class's own name, so the built-in record must carry that name. It runs
    /// again on each access, and the result is taken as non-null without a check.
    /// </summary>
    public static ModuleAssetReferences Instance =>
        AssetCatalog.Current.BuiltIn<ModuleAssetReferences>(nameof(ModuleAssetReferences))!;
}
