namespace Velquarin.Audio;

/// <summary>A built-in clip whose load ends only when all of it has been decoded.</summary>
public sealed class AudioReference : WeakResource<SoundClip>
{
    public override IEnumerable<Wait> Load()
    {
        if (string.IsNullOrEmpty(resourcePath))
            throw new InvalidOperationException($"Invalid resource path: {resourcePath}");

        yield return Wait.For(base.Load());
        while (isLoaded && payload is var clip && clip.IsAlive() && !clip.IsDecoded)
        {
            clip.Decode();
            yield return Wait.NextFrame;
        }
    }
}
