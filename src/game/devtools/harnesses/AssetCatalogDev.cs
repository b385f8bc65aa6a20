namespace Velquarin.Quovia;

/// <summary>Loads one sound clip through the catalogue, and logs its name.</summary>
public sealed class AssetCatalogDev : SceneComponent
{
    public required AssetReference assetReference;

    protected override void OnFirstFrame() => StartRoutine(Load());

    IEnumerable<Wait> Load()
    {
        var load = AssetCatalog.Current.Load<SoundClip>(assetReference);
        yield return load;
        if (load.Result is var clip && clip.IsAlive())
            Log.Info(clip.Name);
        else
            Log.Warning($"The catalogue has no clip \"{assetReference}\".");
    }
}
