namespace Velquarin.Modules.MusicSyncModules;

/// <summary>One aspect of the music as a strength from 0 to 1, whose changes it announces to its listeners.</summary>
public class MusicSyncSignal : SignalObject
{
    /// <summary>The group of listeners that is told of each change.</summary>
    public const string EventSignalChange = nameof(EventSignalChange);

    /// <summary>Seconds by which the signal runs ahead of the song.</summary>
    public double PlaybackTimeOffset;

    float _strength;

    public float SignalStrength { get => float.Max(_strength, 0); protected set => _strength = value; }

    public double TimeToNextEvent { get; protected set; }

    public double PlaybackTime => musicPlayer?.PlaybackTime ?? 0;

    protected IMusicPlayer? musicPlayer { get; private set; }

    public void BeginPlayback(IMusicPlayer m, double jumpToTime)
    {
        (SignalStrength, musicPlayer) = (0, m);
        OnBeginPlayback(jumpToTime);
    }

    public virtual void CacheMidi(MidiSequence? sequence) { }

    public virtual void UpdatePlayback() { }

    public virtual void ResetMidiEvents() { }

    protected virtual void OnBeginPlayback(double jumpToTime) { }
}
