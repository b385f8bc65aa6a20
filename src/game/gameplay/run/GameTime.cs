namespace Velquarin.Quovia;

/// <summary>
/// The run's own clock, which starts with the music and stops for a pause. It times looks; judging reads the song clock.
/// </summary>
public sealed class GameTime : SceneComponent
{
    const float DefaultSecondsPerBeat = 60f / 124;

    static GameTime? _instance;

    double timeOffset, timeElapsedWhenPaused;

    /// <summary>A clock that is found or made here starts out stopped, whatever it was doing before.</summary>
    public static GameTime Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            var placed = Stage.Current.Find<GameTime>();
            _instance = placed.IsAlive() ? placed : DelayedAction.CreateGhost(nameof(GameTime)).Add<GameTime>();
            _instance.Init();
            return _instance;
        }
    }

    public bool isRunning { get; private set; }
    public float secondsPerBeat { get; private set; } = DefaultSecondsPerBeat;

    public double time => isRunning ? FrameClock.Time - timeOffset : timeElapsedWhenPaused;
    public float deltaUpdate => FrameClock.Delta;
    public float deltaFixed => isRunning ? FrameClock.FixedStep : 0;

    /// <summary>Halves go to the even beat.</summary>
    public static double RoundTimeToBeat(double t, double secondsPerBeat) =>
        float.Round((float)(t / secondsPerBeat)) * secondsPerBeat;

    /// <summary>Starts a stopped clock from 0.</summary>
    public void StartGameTime()
    {
        if (!isRunning)
            (timeOffset, isRunning) = (FrameClock.Time, true);
    }

    public void Pause() => (timeElapsedWhenPaused, isRunning) = (time, false);

    /// <summary>Runs on from the time at which the clock was last paused, even when it has been running since.</summary>
    public void Resume() => (timeOffset, isRunning) = (FrameClock.Time - timeElapsedWhenPaused, true);

    public void Init() => Reset(DefaultSecondsPerBeat);

    public void Reset() => Reset(secondsPerBeat);

    public void Reset(float newSecondsPerBeat) =>
        (secondsPerBeat, timeElapsedWhenPaused, timeOffset, isRunning) = (newSecondsPerBeat, 0, FrameClock.Time, false);
}
