/*
 * Lays out a song's sections along the track and steps through them as the music plays. SetModes
 * must come first: it sorts the chart's sections, picks the one the run starts in, and places the
 * gates and free-flight zones from there on. OnFrame then compares playback time with the awaited
 * section's start, and ActivateModeIndex hands that section to the mode selector, announces its
 * successor and moves the shared index on to it. Cleanup readies the component for another
 * SetModes.
 */
using static Velquarin.Quovia.PlacePickupsOnPath;

namespace Velquarin.Quovia;

/// <summary>
/// A run's timeline of sections. It sets up the gates between them, and makes each current just before it starts.
/// </summary>
public sealed class TimedModes : SceneComponent
{
    public const int Order = MusicHandler.Order + 1;
    public const double CHANGE_MODE_AHEAD_TIME = 0.5;

    List<ModeInTime> modes = [];
    ModeSelector modeSelector = null!;
    MusicHandler? musicHandler;
    Player player = null!;
    PlacePickupsOnPath placePickups = null!;

    // The section to make current next, or the current one once the last has begun.
    int modeIndex;
    /// <summary>
    /// Set to -1 by SetModes, which differs from any index and so makes the next running frame
    /// activate the starting section whatever the time.
    /// </summary>
    int lastActiveModeIndex = -1;
    bool noMoreModesToActivate;
    double starttime;

    public double currentModeEndsAtTime { get; private set; }

    public override int FrameOrder => Order;

    public static int SortByTime(ModeInTime a, ModeInTime b) => ModesInTimeContainer.SortByTime(a, b);

    public static GateType GetModeGateType(ModeType modeType) => modeType switch
    {
        ModeType.Bounce => GateType.ModeBounce,
        ModeType.Freefly => GateType.ModeFreeFly,
        _ => GateType.ModeList,
    };

    public void SetModes(ModesInTimeContainer chart, ModeSelector modeSelector, MusicHandler musicHandler, bool forceActivate)
    {
        if (!musicHandler.IsAlive())
            throw new ArgumentNullException("musicPlayer");
        (this.musicHandler, this.modeSelector) = (musicHandler, modeSelector);
        player = Get<Player>()!;
        placePickups = player.placePickups;
        starttime = chart.StartTime;

        // Copied into a new list, so sorting leaves the chart's own order alone. At least one
        // section is needed, because the end gate takes the last.
        modes = [.. chart.ModesInTime];
        modes.Sort(SortByTime);

        double transition = musicHandler.TransitionIntoSongAt;
        modeIndex = GetModeIndex(transition);
        lastActiveModeIndex = -1;
        ModeType? previous = null;

        List<Tuple2<double, double>> zones = [];
        for (int i = modeIndex; i < modes.Count; i++)
        {
            var (mode, start) = (modes[i].mode, modes[i].StartAtTime);
            if (!mode.Spawn.IsAlive())
                Log.Warning("Spawn is null in mode! " + mode);
            if (i == modeIndex)
            {
                if (!player.gameSession.isInFirstBoot)
                    placePickups.CreateGate(GateType.StartLevel, Math.Max(starttime, transition), mode);
            }
            else if (!(mode.modeType == ModeType.List && previous == ModeType.List))
                placePickups.CreateGate(GetModeGateType(mode.modeType), start, mode);
            // A zone lasts until the next section starts; a final free-flight section has none
            // after it, so its zone is left open-ended.
            if (mode.modeType == ModeType.Freefly)
                zones.Add(new(start, i + 1 < modes.Count ? modes[i + 1].StartAtTime : double.MaxValue));
            previous = mode.modeType;
        }
        placePickups.CreateGate(GateType.EndLevel, musicHandler.ManualSongEnd, modes[^1].mode);
        placePickups.SetFreeflyZones(zones);

        if (forceActivate)
            ActivateModeIndex(modeIndex);
    }

    public int GetModeIndex(double time)
    {
        modes.Sort(SortByTime);
        // With starts at 0, 30 and 60, time 45 gives index 1. A time before the first start finds
        // -1, which is raised to 0.
        return int.Max(modes.FindLastIndex(section => section.StartAtTime <= time), 0);
    }

    public double GetModeLength(int i) =>
        (i + 1 < modes.Count ? modes[i + 1].StartAtTime : musicHandler!.MusicPlayer.SongEndTime) - modes[i].StartAtTime;

    public void Cleanup()
    {
        modes.ForEach(section => section.Cleanup());
        // SetModes does not clear this flag, so after a last section has begun, Cleanup must run
        // before a new chart can advance past its first activation.
        noMoreModesToActivate = false;
        Enabled = true;
        musicHandler = null;
        lastActiveModeIndex = -1;
    }

    protected override void OnFrame()
    {
        if (!GameTime.Instance.isRunning)
            return;

        if (lastActiveModeIndex != modeIndex)
            ActivateModeIndex(modeIndex);
        else if (modes[modeIndex].StartAtTime < musicHandler!.PlaybackTime + CHANGE_MODE_AHEAD_TIME && !noMoreModesToActivate)
            ActivateModeIndex(modeIndex);
    }

    void ActivateModeIndex(int i)
    {
        modeIndex = lastActiveModeIndex = i;
        var section = modes[i];
        section.length = GetModeLength(i);
        modeSelector.ActivateMode(section);

        double end = section.StartAtTime + section.length;
        // A section from 30 to 50 gives 49.5, the playback time after which OnFrame activates the
        // next one.
        currentModeEndsAtTime = end - CHANGE_MODE_AHEAD_TIME;
        if (i == modes.Count - 1)
        {
            // The index stays on this section, whose start soon lies behind playback, so without
            // the flag OnFrame would activate it again each frame.
            noMoreModesToActivate = true;
            return;
        }

        var next = modes[i + 1];
        next.length = GetModeLength(i + 1);
        modeSelector.AddFutureModeInTime(next);
        modeIndex = lastActiveModeIndex = i + 1;

        if (section.mode.modeType != ModeType.Bounce)
            return;

        var spawn = modeSelector.currentMode.Spawn;
        // Tested before AddHole, which adds a hole at this same time.
        if (!placePickups.IsWithinHole(end) && spawn.IsAlive())
            spawn.SpawnEndRoad(end, placePickups);
        placePickups.AddHole(end, next.length);
    }
}
