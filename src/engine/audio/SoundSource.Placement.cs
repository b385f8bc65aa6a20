namespace Quovia.Engine.Audio;

// How loud the source is in each ear.
public sealed partial class SoundSource
{
    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan;

    /// <summary>Within this distance of the listener the source does not grow louder.</summary>
    public float MinDistance = 1;

    public float MaxDistance = 500;

    /// <summary>The volume over the distance, which is given as a fraction of <see cref="MaxDistance"/>.</summary>
    public Curve? Rolloff;

    /// <summary>Over the same distance, how much the source's place matters: 0, or no curve, for not at all.</summary>
    public Curve? SpatialBlend;

    internal Vector2 GainAt(SoundListener? listener)
    {
        float gain = Mute ? 0 : Volume * (Output?.Gain ?? 1);
        float pan = Pan;
        if (listener is not null && SpatialBlend is not null)
        {
            var offset = Node.Position - listener.Node.Position;
            float distance = Math.Max(offset.Length(), MinDistance) / MaxDistance;
            float blend = Math.Clamp(SpatialBlend.Evaluate(distance), 0, 1);
            gain *= float.Lerp(1, Math.Clamp(Rolloff?.Evaluate(distance) ?? 1, 0, 1), blend);
            pan = float.Lerp(pan, Vector3.Dot(offset.Normalized, listener.Node.Right), blend);
        }
        return gain * Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
    }
}
