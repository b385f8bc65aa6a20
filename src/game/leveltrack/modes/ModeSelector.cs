namespace Velquarin.Quovia;

/// <summary>
/// Holds a player's current section and the next, and lets whichever the look-ahead has reached fill the track.
/// </summary>
public sealed class ModeSelector : SceneComponent
{
    public const int Order = TimedModes.Order + 1;

    readonly Queue<TrackEntity> pregeneratedEntities = [];
    readonly Queue<ModeInTime> futureModes = [];

    public ModeSet currentMode;

    GenerationTimeData spawnData;
    MusicHandler musicHandler = null!;
    Player? player;

    public override int FrameOrder => Order;

    public void Setup(MusicHandler musicHandler, Player player) =>
        (this.musicHandler, this.player, spawnData) = (musicHandler, player, default);

    public void Cleanup()
    {
        currentMode.Cleanup();
        pregeneratedEntities.Clear();
        futureModes.Clear();
        spawnData.Reset();
    }

    public void ActivateMode(ModeInTime section)
    {
        currentMode.SetEnabled(false);
        section.SetTimeSpan();
        currentMode = section.mode;
        currentMode.SetEnabled(true);
        player!.ChangedMode(currentMode, section.StartAtTime + section.length);
    }

    public void AddFutureModeInTime(ModeInTime section)
    {
        section.SetTimeSpan();
        futureModes.Enqueue(section);
    }

    /// <summary>A section whose mode has no spawn mode lays nothing, so it has no end to set.</summary>
    public void SetEndTimeForCurrentMode(double duration)
    {
        if (currentMode.Spawn.IsAlive())
            currentMode.Spawn.generator.SetTimeSpan(musicHandler.PlaybackTime, duration);
    }

    protected override void OnFrame()
    {
        if (!player.IsAlive())
            return;

        // An exhausted section may still have entities waiting for their turn to be spawned.
        var spawn = currentMode.Spawn;
        bool isFuture = false;
        if (currentMode.IsExhausted && futureModes.Count > 0)
        {
            // One spent section leaves the queue a frame, so a section queued behind it takes over a frame later.
            if (futureModes.Peek().mode.IsExhausted)
                futureModes.Dequeue();
            if (futureModes.TryPeek(out var next))
            {
                (spawn, isFuture) = (next.mode.Spawn, true);
                if (spawn.IsAlive())
                    PrepareForTunnel(next.mode, spawn);
            }
        }
        if (spawn.IsAlive())
            spawn.GenerateAndSpawn(pregeneratedEntities, isFuture, ref spawnData);
    }

    /// <summary>Turns the tunnel before its notes come into sight, so that the first of them is in the ship's lane.</summary>
    void PrepareForTunnel(ModeSet next, SpawnMode queued)
    {
        if (currentMode.hasAutoRotated || currentMode.modeType is not (ModeType.Bounce or ModeType.Freefly)
            || next.modeType != ModeType.List)
            return;

        currentMode.hasAutoRotated = true;
        player!.walker.SetRotationLane(queued.GetFirstColorPickupInMode(spawnData.lastGeneratedPickup), instant: true);
    }
}
