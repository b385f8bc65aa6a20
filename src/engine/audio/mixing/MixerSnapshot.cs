namespace Quovia.Engine.Audio;

/// <summary>A named set of levels for the groups of one mixer.</summary>
public sealed class MixerSnapshot : Asset
{
    readonly SoundMixer mixer;
    readonly Dictionary<MixerGroup, float> levels;

    internal MixerSnapshot(SoundMixer mixer, string name, Dictionary<MixerGroup, float> levels) =>
        (this.mixer, Name, this.levels) = (mixer, name, levels);

    /// <summary>Moves the mixer here from wherever it is, on the audio clock, so also while the game is paused.</summary>
    public void TransitionTo(float seconds)
    {
        for (int i = 0; i < mixer.Groups.Count; i++)
            mixer.Groups[i].MoveTo(levels.GetValueOrDefault(mixer.Groups[i]), seconds);
    }
}
