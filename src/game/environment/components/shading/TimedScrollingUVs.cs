/*
 * Works out a texture's offset afresh from the playback time of the source given to Init, so it
 * follows the sound when that stops or jumps. Until Init is called, nothing moves.
 */
namespace Velquarin.Quovia;

/// <summary>Scrolls a texture in step with a sound's playback.</summary>
public sealed class TimedScrollingUVs : SceneComponent
{
    public float TimeOffset;
    public int materialIndex;
    public string textureName = "_MainTex";
    public Vector2 uvAnimateDirection;

    IPlaybackSource? playbackSource;
    Drawable? renderer;

    public void Init(IPlaybackSource source) => (playbackSource, renderer) = (source, Get<Drawable>());

    protected override void OnLateFrame()
    {
        if (playbackSource is null || !renderer.IsAlive())
            return;
        uvAnimateDirection = Vector2.Clamp(uvAnimateDirection, -Vector2.One, Vector2.One);
        // With a direction of (0.5, 0), a TimeOffset of 2 and playback at 6, the offset is (2, 0).
        var offset = uvAnimateDirection * ((float)playbackSource.PlaybackTime - TimeOffset);
        if (renderer.Enabled)
            renderer.OwnMaterialAt(materialIndex).SetTextureOffset(textureName, offset);
    }
}
