namespace Quovia.Tests;

/// <summary>Puts made-up records into the sound service, the way the game loads its own.</summary>
static class SoundRecords
{
    public static AudioItem Load(string name, params SoundClip[] clips)
    {
        var item = new AudioItem { Name = name, audioClips = clips };
        AudioModule.AddAudioItemFromLoad(item);
        AudioModule.Instance.FinalizeLoad(new AudioMixerDatabase());
        return item;
    }

    public static int LivePlayers => Stage.Current.FindAll<AudioObject>().Count();
}
