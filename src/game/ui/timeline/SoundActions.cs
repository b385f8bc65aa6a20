namespace Velquarin.Quovia;

/// <summary>Plays a sound as it starts, if its value, which may be linked, is above a half.</summary>
public sealed class TriggerAudioItem : GlobalAction, IRevertable
{
    public AudioItem? audioItem;
    public DataFloatField dataField = 1;
    public bool playSingleInstance;

    public RevertMode RevertWhileEditing { get; set; } = RevertMode.Restore;

    public RevertMode RevertWhilePlaying { get; set; } = RevertMode.Keep;

    /// <summary>A sound that has been heard cannot be taken back.</summary>
    public List<CapturedValue> CaptureState() => [];

    protected override void Trigger()
    {
        if (audioItem.IsAlive() && dataField.Value > 0.5f)
            MenuSounds.Play(audioItem, playSingleInstance, interrupts: true);
    }
}

/// <summary>Plays a sound each time its percent rises past a limit.</summary>
public sealed class TriggerAudioItemAtPercent : GlobalAction
{
    public DataCurveField Curve = DataCurveField.Linear;
    public bool useCurve;
    public DataFloatField startPercent = 0, endPercent = 1, playAtPercent;
    public AudioItem? audioItem;
    public bool playSingleInstance;

    bool isPlaying;

    public void LerpValue(float transition)
    {
        var percent = Scalar.Lerp(startPercent.Value, endPercent.Value, useCurve ? Curve.Value.Evaluate(transition) : transition);
        var isPast = percent >= playAtPercent.Value;
        if (isPast && !isPlaying && audioItem.IsAlive())
            MenuSounds.Play(audioItem, playSingleInstance, interrupts: false);
        isPlaying = isPast;
    }

    protected override void Update(float time) => LerpValue(time / Duration);

    protected override void End() => LerpValue(1);

    protected override void ReverseTrigger() => LerpValue(0);

    protected override void SetTime(float time)
    {
        if (time < 0)
            ReverseTrigger();
        else if (time > Duration)
            End();
        else
            Update(time);
    }
}
