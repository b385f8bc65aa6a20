/*
 * Turns each call into one request, tests it against the known records and its chance, and queues
 * it. RunQueue later drains the queue, applies the limits on spacing and copies, and starts a
 * pooled player for each request that passes. The player is listed under its name hash in
 * audioInstances until Release, which it is given as a callback, takes it out and returns it to
 * the pool. A result of true therefore means that the request was accepted, not that a sound has
 * started.
 */
namespace Velquarin.Modules.AudioModules;

// Requests to play: tested when they are made, and started together late in the frame.
public sealed partial class AudioManager
{
    readonly record struct AudioQueueSettings(
        float FadeInTime, float StartAudioAt, float Volume, double? DSPTime = null, Action<AudioObject>? AdditionalAction = null)
    {
        /// <summary>
        /// Null until ScheduleToPlay has found the record; a request must not be queued before
        /// that, as the queue's readers use Item unchecked.
        /// </summary>
        public AudioItem Item { get; init; } = null!;
    }

    readonly Queue<AudioQueueSettings> eventQueue = [];

    public bool Play(int nameHash, float fadeInTime, float startAudioAt, float volume, Action<AudioObject>? additionalAction) =>
        ScheduleToPlay(nameHash, new(fadeInTime, startAudioAt, volume, AdditionalAction: additionalAction));

    public bool PlayAt(int nameHash, Vector3 position, float fadeInTime, float startAudioAt, float volume) => ScheduleToPlay(
        nameHash, new(fadeInTime, startAudioAt, volume, null, player => player.Node.Position = position), isSpatialAudio: true);

    public bool PlayAt(int nameHash, SceneNode trackedTarget, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleToPlay(
            nameHash, new(fadeInTime, startAudioAt, volume, null, player => player.TrackTransform(trackedTarget)),
            isSpatialAudio: true);

    public bool PlayScheduled(int nameHash, double time, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleToPlay(nameHash, new(fadeInTime, startAudioAt, volume, time));

    public bool PlaySingleInstance(int nameHash, bool interrupt, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleSingleInstanceAt(nameHash, null, interrupt, new(fadeInTime, startAudioAt, volume));

    public bool PlaySingleInstanceAt(
        int nameHash, Vector3 position, bool interrupt, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleSingleInstanceAt(nameHash, position, interrupt, new(fadeInTime, startAudioAt, volume));

    public bool PlayScheduledSingleInstance(
        int nameHash, double scheduleTime, bool interrupt, float fadeInTime, float startAudioAt, float volume) =>
        ScheduleSingleInstanceAt(nameHash, null, interrupt, new(fadeInTime, startAudioAt, volume, scheduleTime));

    /// <summary>Starts the requests that are waiting. Any that their actions make wait for the next run.</summary>
    public void RunQueue()
    {
        // An action may also empty the queue, for example through StopAll, so the count alone does
        // not guarantee a request to take.
        for (int due = eventQueue.Count; due > 0 && eventQueue.TryDequeue(out var request); due--)
        {
            var players = PlayersOf(request.Item.nameHash);
            // Worked out before the oldest player is stopped, because a player that stops at once
            // leaves this list and would no longer count.
            bool isTooSoon = AnyStartedWithin(players, request.Item.minTimeBetweenSchedules);
            if (players.Count > 0 && players.Count > request.Item.maxPlayingInstances)
                players[0].Stop(triggerComplete: true);
            if (!isTooSoon)
                ScheduleAudioObject(request);
        }
    }

    static bool AnyStartedWithin(List<AudioObject> players, float seconds)
    {
        foreach (var player in players)
        {
            // With a spacing of 0.1, a copy triggered 0.04 seconds ago blocks the new one. A
            // spacing of 0 allows two in one frame, as 0 is not less than 0.
            if (FrameClock.UnscaledTime - player.TimeTriggered < seconds)
                return true;
        }
        return false;
    }

    bool ScheduleSingleInstanceAt(int nameHash, Vector3? position, bool interrupt, AudioQueueSettings request)
    {
        if (interrupt)
            ForEachPlayer(nameHash, static player => player.Stop(triggerComplete: false));
        else if (PlayersOf(nameHash).Count > 0)
            return false;

        // PlayAt builds a new request without a DSPTime; PlaySingleInstanceAt, which supplies the
        // position, sets none.
        return position is { } place
            ? PlayAt(nameHash, place, request.FadeInTime, request.StartAudioAt, request.Volume)
            : ScheduleToPlay(nameHash, request);
    }

    bool ScheduleToPlay(int nameHash, AudioQueueSettings request, bool isSpatialAudio = false)
    {
        if (!audioItemCollection.TryGetValue(nameHash, out var item))
        {
            Log.Warning(
                FormattableString.Invariant($"AudioItem database does not contain: {nameHash} {AudioItem.GetName(nameHash)}"));
            return false;
        }
        // The chance is drawn once, here, so the caller learns of a refusal at once. A Probability
        // of 0 fails even on a draw of 0.
        if (!item.EvaluateProbablity())
            return false;

        EnqueueAudioItem(request with { Item = item }, isSpatialAudio);
        return true;
    }

    /// <summary>
    /// A flat duplicate is dropped silently: the caller still gets true, and the request already
    /// waiting keeps its own volume and fade.
    /// </summary>
    void EnqueueAudioItem(AudioQueueSettings request, bool isSpatialAudio)
    {
        // Two flat copies that start together would only be one louder copy.
        if (isSpatialAudio || !IsQueued(request.Item.nameHash))
            eventQueue.Enqueue(request);
    }

    bool IsQueued(int nameHash)
    {
        foreach (var request in eventQueue)
        {
            if (request.Item.nameHash == nameHash)
                return true;
        }
        return false;
    }

    void Withdraw(int nameHash)
    {
        // Passes through the queue exactly once, putting back what stays, so the order is kept: A,
        // B, A, C without A becomes B, C.
        for (int left = eventQueue.Count; left > 0; left--)
        {
            var request = eventQueue.Dequeue();
            if (request.Item.nameHash != nameHash)
                eventQueue.Enqueue(request);
        }
    }

    void ScheduleAudioObject(AudioQueueSettings request)
    {
        var item = request.Item;
        var clip = item.GetAudioClip();
        // Tested before the pool is asked, so that no player is taken out for a clip that cannot
        // start.
        if (!clip.IsAlive() || request.StartAudioAt > clip.Length)
            return;

        var player = pool.Get<AudioObject>(PoolId);
        player.Node.IsActive = true;
        player.ScheduleItem(item, clip, request.StartAudioAt, request.DSPTime, release);
        // An OutputVolume of 80 percent and a requested volume of 0.5 give 0.4.
        player.FadeIn(request.FadeInTime, item.OutputVolume / 100 * request.Volume);
        if (!audioInstances.TryGetValue(item.nameHash, out var players))
            audioInstances[item.nameHash] = players = spareLists.TryPop(out var spare) ? spare : [];
        // Added at the end, which keeps the oldest player at index 0, where RunQueue looks for it.
        players.Add(player);
        request.AdditionalAction?.Invoke(player);
    }

    void Release(AudioObject player)
    {
        // An emptied list leaves the table before it is spared, so no two sounds can share it.
        if (audioInstances.TryGetValue(player.NameHash, out var players) && players.Remove(player) && players.Count == 0)
        {
            audioInstances.Remove(player.NameHash);
            spareLists.Push(players);
        }
        player.UnsetClip();
        pool.Return(PoolId, player);
    }
}
