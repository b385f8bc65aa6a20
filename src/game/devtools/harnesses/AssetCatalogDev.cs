namespace Velquarin.Quovia;

/// <summary>Reads the catalogue, loads one sound clip through it, and logs the clip's name.</summary>
public sealed class AssetCatalogDev : SceneComponent
{
    public required AssetReference assetReference;

    // Authored beside the clip, though the harness loads only the clip.
    public LevelSceneDefinition? levelSceneDefinition;

    protected override void OnFirstFrame() => StartRoutine(Load());

    IEnumerable<Wait> Load()
    {
        yield return AssetCatalog.Current.Initialize();
        var load = AssetCatalog.Current.Load<SoundClip>(assetReference);
        yield return load;
        Log.Info(load.Result!.Name);
    }
}
