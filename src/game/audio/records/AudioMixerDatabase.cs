/// <summary>The mixers that every sound plays through, and that the sound service addresses by name.</summary>
public sealed class AudioMixerDatabase : PRAssetRecord
{
    public SoundMixer[] Mixers = [];

    /// <summary>The group of this database that has the same name, in a mixer of the same name.</summary>
    public MixerGroup GetOriginalAudioMixerGroup(MixerGroup group)
    {
        foreach (var mixer in Mixers)
        {
            if (mixer.IsAlive() && mixer.Name == group.Mixer.Name && mixer.FindGroup(group.Name) is var found && found.IsAlive())
                return found;
        }
        throw new KeyNotFoundException("Could not find AudioMixerGroup: " + group.Name);
    }

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        AssertTrue(Mixers.Length > 0, nameof(Mixers));
        for (int i = 0; i < Mixers.Length; i++)
            AssertNotNull(Mixers[i], $"{nameof(Mixers)}[{i}]");
    }
}
