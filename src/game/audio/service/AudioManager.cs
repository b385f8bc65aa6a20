/*
 * Finds records, mixers and live players by name or name hash, and passes stops, pauses, volumes
 * and snapshots on to them. Init fills the record and mixer tables, and until it has run no
 * request finds its record. A sound has an entry in audioInstances only while it has a live
 * player, so the keys there are the sounds now in use. Names that are not found are not errors
 * here: the calls do nothing, or answer false, 0 or null.
 */
namespace Velquarin.Modules.AudioModules;

/// <summary>The sound service: it knows the records and mixers, and keeps each sound's live players, oldest first.</summary>
public sealed partial class AudioManager : IAudioProvider
{
    const string PoolId = nameof(AudioObject);
    const float StartingVolume = 0.5f;


    /// <summary>
    /// Shared by all lookups that find no players, so what PlayersOf returns must not be added to.
    /// </summary>
    static readonly List<AudioObject> noPlayers = [];

    readonly Dictionary<int, AudioItem> audioItemCollection = [];
    readonly Dictionary<string, SoundMixer> audioMixerCollection = [];
    readonly Dictionary<int, List<AudioObject>> audioInstances = [];

    // The lists of sounds that fell silent, kept for the next sound that starts.
    readonly Stack<List<AudioObject>> spareLists = [];
    readonly ProceduralPool pool = new();
    readonly Action<AudioObject> release;
    SoundListener? activeListener;
    bool isFirst = true;

    public AudioManager(AudioObject audioBlueprint, SceneNode parent, int prewarm)
    {
        release = Release;
        // Copies are made inactive and stay so until ScheduleAudioObject takes one for a sound.
        pool.AddItemType(PoolId, () => audioBlueprint.CopyNode(parent).Tuned(player => player.Node.IsActive = false), prewarm);
    }

    /// <summary>Replaces the known records and mixers. Of two records with one name, the first is kept.</summary>
    public void Init(IEnumerable<AudioItem> audioItems, AudioMixerDatabase mixerDatabase)
    {
        // Only the tables are replaced; players and queued requests hold their own records and
        // carry on.
        audioItemCollection.Clear();
        foreach (var item in audioItems)
            audioItemCollection.TryAdd(item.nameHash, item);

        audioMixerCollection.Clear();
        foreach (var mixer in mixerDatabase.Mixers)
        {
            if (!audioMixerCollection.TryAdd(mixer.Name, mixer))
                throw new InvalidOperationException($"Duplicate instance of \"{mixer.Name}\" in AudioMixerDatabase collection");
        }

        // The starting volumes belong to the first call alone, so that a later one does not reset
        // what was set since. They come after the mixers are entered, because SetVolume looks the
        // mixer up by name.
        if (!isFirst)
            return;
        isFirst = false;
        SetVolume(MixerNames.Master, MixerNames.EffectsVolume, GlobalSettings.LinearToDecibel(StartingVolume), 0);
        SetVolume(MixerNames.Master, MixerNames.MusicVolume, GlobalSettings.LinearToDecibel(StartingVolume), 0);
    }

    /// <summary>
    /// Tells whether live players were asked to fade out; withdrawing a waiting request alone still
    /// gives false.
    /// </summary>
    public bool Stop(int nameHash, float fadeOutTime, bool stopQueued)
    {
        var players = PlayersOf(nameHash);
        if (players.Count == 0)
        {
            if (stopQueued)
                Withdraw(nameHash);
            return false;
        }

        // A player that stops at once leaves the list.
        foreach (var player in players.ToArray())
            player.FadeOut(fadeOutTime);
        return true;
    }

    public void StopAll(float fadeOutTime, bool stopQueued)
    {
        // A sound whose players stop at once leaves the table.
        foreach (int nameHash in audioInstances.Keys.ToArray())
            Stop(nameHash, fadeOutTime, stopQueued: true);
        // The loop reaches only sounds with live players; this also drops requests for sounds that
        // have none.
        if (stopQueued)
            eventQueue.Clear();
    }

    public bool Pause(int nameHash) => ForEachPlayer(nameHash, static player => player.Pause());

    public bool Resume(int nameHash) => ForEachPlayer(nameHash, static player => player.Resume());

    public void PauseAll()
    {
        // The keys are walked without a copy, which works only as long as Pause takes no sound out
        // of the table.
        foreach (int nameHash in audioInstances.Keys)
            Pause(nameHash);
    }

    public void ResumeAll()
    {
        foreach (int nameHash in audioInstances.Keys)
            Resume(nameHash);
    }

    public double GetSingleInstanceTime(int nameHash) => PlayersOf(nameHash) is [var oldest, ..] ? oldest.GetClipTime() : 0;

    /// <summary>
    /// An unknown hash gives 0, but a known record whose clips are not loaded makes GetLength
    /// throw.
    /// </summary>
    public float GetAudioItemLength(int nameHash) =>
        audioItemCollection.TryGetValue(nameHash, out var item) && item.IsAlive() ? item.GetLength() : 0;

    /// <summary>
    /// True from the moment a request is queued, before RunQueue starts it, and also while the
    /// sound is paused.
    /// </summary>
    public bool IsInstancePlaying(int nameHash) => PlayersOf(nameHash).Count > 0 || IsQueued(nameHash);

    public bool IsInstancePaused(int nameHash) => PlayersOf(nameHash) is [var oldest, ..] && oldest.IsAlive() && oldest.IsPaused;

    public SoundMixer? GetMixer(string name) => audioMixerCollection.GetValueOrDefault(name);

    public void SetSnapshot(string mixerName, string snapshotName, float fadeTime)
    {
        if (GetMixer(mixerName) is var mixer && mixer.IsAlive() && mixer.FindSnapshot(snapshotName) is var snapshot
            && snapshot.IsAlive())
            snapshot.TransitionTo(fadeTime);
    }

    public void SetVolume(string mixerName, string audioMixerGroupName, float volume, float fadeTime)
    {
        // The name is handed on as a mixer parameter, such as MusicVolume, and Init passes the
        // volume in decibels.
        if (GetMixer(mixerName) is var mixer && mixer.IsAlive())
            mixer.SetParameter(audioMixerGroupName, volume);
    }

    /// <summary>
    /// Takes over the listener: the previous one is destroyed when another, or null, replaces it.
    /// </summary>
    public void SetAudioListener(SoundListener? audioListener)
    {
        // The listener in use, handed in again, is kept: destroying it would leave the scene deaf.
        if (activeListener.IsAlive() && activeListener != audioListener)
            activeListener.Destroy();
        activeListener = audioListener;
    }

    public SoundListener? GetAudioListener() => activeListener;

    List<AudioObject> PlayersOf(int nameHash) => audioInstances.GetValueOrDefault(nameHash) ?? noPlayers;

    bool ForEachPlayer(int nameHash, Action<AudioObject> action)
    {
        var players = PlayersOf(nameHash);
        players.ForEach(action);
        return players.Count > 0;
    }
}
