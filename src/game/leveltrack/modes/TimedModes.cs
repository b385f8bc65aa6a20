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

    // The section to make current next.
    int modeIndex;
    int lastActiveModeIndex = -1;
    double starttime;

    public double currentModeEndsAtTime { get; private set; }

    public override int FrameOrder => Order;

    bool noMoreModesToActivate => modeIndex >= modes.Count;
    PlacePickupsOnPath placePickups => player.placePickups;

    public static int SortByTime(ModeInTime a, ModeInTime b) => ModesInTimeContainer.SortByTime(a, b);

    public static GateType GetModeGateType(ModeType modeType) => modeType switch
    {
        ModeType.Bounce => GateType.ModeBounce,
        ModeType.Freefly => GateType.ModeFreeFly,
        _ => GateType.ModeList,
    };

    public void SetModes(ModesInTimeContainer chart, ModeSelector modeSelector, MusicHandler musicHandler, bool forceActivate)
    {
        this.musicHandler = musicHandler ?? throw new ArgumentNullException("musicPlayer");
        this.modeSelector = modeSelector;
        player = Get<Player>()!;
        modes = [.. chart.ModesInTime.OrderBy(section => section.StartAtTime)];
        modeIndex = GetModeIndex(musicHandler.TransitionIntoSongAt);
        (starttime, lastActiveModeIndex) = (chart.StartTime, -1);

        if (!player.gameSession.isInFirstBoot)
            placePickups.CreateGate(
                GateType.StartLevel, Math.Max(starttime, musicHandler.TransitionIntoSongAt), modes[modeIndex].mode);
        placePickups.SetFreeflyZones([]);
        for (int i = modeIndex; i < modes.Count; i++)
            LayOut(i);
        placePickups.CreateGate(GateType.EndLevel, musicHandler.ManualSongEnd, modes[^1].mode);

        if (forceActivate)
            ActivateModeIndex(modeIndex);
    }

    public int GetModeIndex(double time) => int.Max(modes.FindLastIndex(section => section.StartAtTime <= time), 0);

    public double GetModeLength(int i) =>
        (i + 1 < modes.Count ? modes[i + 1].StartAtTime : musicHandler!.MusicPlayer.SongEndTime) - modes[i].StartAtTime;

    public void Cleanup()
    {
        modes.ForEach(section => section.Cleanup());
        (musicHandler, lastActiveModeIndex) = (null, -1);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (musicHandler is null || noMoreModesToActivate || !GameTime.Instance.isRunning)
            return;

        if (lastActiveModeIndex < 0 || modes[modeIndex].StartAtTime < musicHandler.PlaybackTime + CHANGE_MODE_AHEAD_TIME)
            ActivateModeIndex(modeIndex);
    }

    void LayOut(int i)
    {
        var (mode, start) = (modes[i].mode, modes[i].StartAtTime);
        if (mode.Spawn is null)
            Log.Warning("Spawn is null in mode! " + mode);
        if (i > modeIndex && !(mode.modeType == ModeType.List && modes[i - 1].mode.modeType == ModeType.List))
            placePickups.CreateGate(GetModeGateType(mode.modeType), start, mode);
        if (mode.modeType == ModeType.Freefly)
            placePickups.freeflyZones.Add(new(start, i + 1 < modes.Count ? modes[i + 1].StartAtTime : double.MaxValue));
    }

    void ActivateModeIndex(int i)
    {
        var section = modes[i];
        section.length = GetModeLength(i);
        double end = section.StartAtTime + section.length;
        (modeIndex, lastActiveModeIndex, currentModeEndsAtTime) = (i + 1, i, end - CHANGE_MODE_AHEAD_TIME);
        modeSelector.ActivateMode(section);
        if (noMoreModesToActivate)
            return;

        var next = modes[modeIndex];
        next.length = GetModeLength(modeIndex);
        modeSelector.AddFutureModeInTime(next);
        if (section.mode.modeType != ModeType.Bounce)
            return;

        section.mode.Spawn?.SpawnEndRoad(end, placePickups);
        placePickups.AddHole(end, next.length);
    }
}
