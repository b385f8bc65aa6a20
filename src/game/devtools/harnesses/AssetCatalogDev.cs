namespace Velquarin.Quovia;

/// <summary>Reads the catalogue, loads one sound clip through it, and logs the clip's name.</summary>
public sealed class AssetCatalogDev : SceneComponent
{
    public required AssetReference assetReference;

    protected override void OnFirstFrame() => StartRoutine(Load());

    IEnumerable<Wait> Load()
    {
        yield return AssetCatalog.Current.Initialize();
        var load = AssetCatalog.Current.Load<SoundClip>(assetReference);
        yield return load;
        if (load.Result is var clip && clip.IsAlive())
            Log.Info(clip.Name);
        else
            Log.Warning($"The catalogue has no clip \"{assetReference}\".");
    }
}
