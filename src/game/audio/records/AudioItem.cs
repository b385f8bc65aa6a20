namespace Velquarin.Modules.AudioModules;

/// <summary>One sound of the game: its clips and how they are played. It is addressed by the hash of its name.</summary>
public sealed class AudioItem : PRAssetRecord
{
    public enum SelectionType
    {
        /// <summary>The clips in turn.</summary>
        Priority,
        Random,
        simultaneously,
    }

    /// <summary>The hash that stands for no sound.</summary>
    public const int NoSound = int.MinValue;

    static readonly Dictionary<int, string> nameHashLookup = [];

    public SoundClip[] audioClips = [];

    /// <summary>Made empty, and never filled or read.</summary>
    public List<LoadHandle> loadingHandles = [];
    public bool Loop;
    public SelectionType selectType;

    /// <summary>The chance, in percent, that a request to play is accepted.</summary>
    public float Probability = 100;

    public MixerGroup? DefaultOutputGroup;
    public AudioItemSoundSetting SourceSetting = new();
    public Sfx SfxTag;
    public bool LoadAtStart;

    /// <summary>In percent.</summary>
    public float OutputVolume = 100;

    /// <summary>A start that finds more than this many copies playing stops the oldest.</summary>
    public int maxPlayingInstances = 1000;

    public float minTimeBetweenSchedules;

    readonly Dice randGen = new(DateTime.UtcNow.Millisecond);
    int _nameHash = NoSound;
    int index;
    int nextRandIndex;

    public int nameHash
    {
        get
        {
            if (_nameHash == NoSound)
                nameHashLookup[_nameHash = HashOf(Name)] = Name;
            return _nameHash;
        }
    }

    public SoundClip FirstAudioClip => audioClips[0];

    public bool IsLoaded => audioClips.Length > 0 && Array.TrueForAll(audioClips, static clip => clip.IsAlive());

    SoundClip NextClip =>
        audioClips[int.Clamp(selectType == SelectionType.Random ? nextRandIndex : index, 0, audioClips.Length - 1)];

    public static int HashOf(string soundName) => StableHash.Of(soundName);

    public static string GetName(int hash) => nameHashLookup.GetValueOrDefault(hash, "name not added");

    public bool EvaluateProbablity() => Probability > randGen.Fraction() * 100;

    /// <summary>The clip for one play, after which the selection moves on.</summary>
    public SoundClip? GetAudioClip()
    {
        if (audioClips.Length == 0)
        {
            Log.Error("Clip not loaded " + Name, this);
            return null;
        }

        var clip = NextClip;
        if (selectType == SelectionType.Random)
            nextRandIndex = randGen.Range(0, audioClips.Length);
        else if (selectType == SelectionType.Priority)
            index = (index + 1) % audioClips.Length;
        return clip;
    }

    /// <summary>The clips for one play: all of them when they sound together, else the one that would be played.</summary>
    public SoundClip?[] GetAudioClips()
    {
        var clip = GetAudioClip();
        return selectType == SelectionType.simultaneously ? [.. audioClips] : [clip];
    }

    /// <summary>How long the next play will last, in seconds.</summary>
    public float GetLength()
    {
        if (!IsLoaded)
            throw new InvalidOperationException($"Trying to get length of audio clip when we have not yet loaded '{Name}'.");
        return (float)(selectType == SelectionType.simultaneously ? audioClips.Max(clip => clip.Length) : NextClip.Length);
    }

    /// <summary>Has the clips decoded ahead of their first play.</summary>
    public void Prepare()
    {
        foreach (var clip in audioClips)
        {
            if (clip.IsAlive())
                clip.Prepare();
        }
    }

    public void SetAudioSourceSettings(SoundSource player)
    {
        player.Loop = Loop;
        player.Pan = SourceSetting.StereoPan;
        player.Pitch = Dice.Shared.Range(SourceSetting.MinPitch, SourceSetting.MaxPitch);
        player.MaxDistance = SourceSetting.MaxDistance;
        player.MinDistance = SourceSetting.MinDistance;
        player.Rolloff = SourceSetting.Volume;
        player.SpatialBlend = SourceSetting.Spatial;
    }

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        AssertTrue(audioClips.Length > 0, "Audio Clip References");
        AssertNotNull(DefaultOutputGroup, nameof(DefaultOutputGroup));
        AssertTrue(Probability is >= 0 and <= 100, nameof(Probability));
        nextRandIndex = randGen.Range(0, audioClips.Length);
        if (_nameHash == NoSound)
            _nameHash = HashOf(Name);
    }
}
