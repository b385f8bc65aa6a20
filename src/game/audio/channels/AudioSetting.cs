/*
 * Picks a random clip, has a channel start it, then sets a drawn volume and pitch on the source
 * that the channel returns. Each play draws again, so repeats of one sound can vary.
 */
namespace Velquarin.Audio;

/// <summary>A sound for the channels: one of its clips, at a volume and a pitch drawn from its ranges.</summary>
public sealed class AudioSetting : PRAssetRecord
{
    public SoundClip[] Clips = [];
    public float VolumeLow = 1, VolumeHigh = 1;
    public float PitchLow = 1, PitchHigh = 1;

    public SoundClip GetRandomClip() => Dice.Shared.Pick(Clips);

    public SoundSource ApplyTo(SoundSource source, float pVolumeScale = 1)
    {
        // With a range of 0.5 to 1 and a scale of 0.5, the volume lands between 0.25 and 0.5.
        source.Volume = Dice.Shared.Range(VolumeLow, VolumeHigh) * pVolumeScale;
        source.Pitch = Dice.Shared.Range(PitchLow, PitchHigh);
        return source;
    }

    public SoundSource Play(float pDelay = 0, float pMasterVolume = 1) => Play(Audio.Effects, pDelay, pMasterVolume);

    public SoundSource Play(Audio.Channel channel, float pDelay = 0, float pMasterVolume = 1) =>
        Play(channel, GetRandomClip(), pDelay, pMasterVolume);

    public SoundSource Play(Audio.Channel channel, SoundClip clip, float pDelay = 0, float pMasterVolume = 1) =>
        ApplyTo(channel.Play(clip, pDelay), pMasterVolume);

    /// <summary>
    /// Only the clip comes from this record; pToVolume is the target, and ApplyTo is not called.
    /// </summary>
    public SoundSource CrossFade(Audio.Channel channel, float duration, float pToVolume) =>
        channel.Crossfade(GetRandomClip(), duration, pToVolume);

    public SoundSource PlayOneShot(float pMasterVolume = 1) => ApplyTo(Audio.Effects.PlayOneShot(GetRandomClip()), pMasterVolume);
}
