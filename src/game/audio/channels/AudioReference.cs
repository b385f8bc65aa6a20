/*
 * Polls the catalog's request ten times a second, keeps the result in payload, then waits frame by
 * frame until the clip reports itself decoded.
 */
namespace Velquarin.Audio;

/// <summary>A built-in clip whose load ends only when all of it has been decoded.</summary>
public sealed class AudioReference : WeakResource<SoundClip>
{
    const double ProgressInterval = 0.1;

    public override IEnumerable<Wait> Load()
    {
        if (string.IsNullOrEmpty(resourcePath))
            throw new InvalidOperationException($"Invalid resource path: {resourcePath}");

        var request = AssetCatalog.Current.LoadBuiltIn<SoundClip>(resourcePath);
        while (!request.IsDone)
            yield return Wait.Seconds(ProgressInterval);

        payload = request.Result;
        // Without a live clip the load ends here normally, since there is nothing to decode.
        if (request.Result is not { } clip || !clip.IsAlive())
            yield break;

        clip.Decode();
        while (!clip.IsDecoded)
            yield return Wait.NextFrame;
    }
}
