namespace Quovia.Engine.Audio;

/// <summary>
/// The stage's sound: reads the device's clock as a frame begins, and hands what the frame did to its sources to the mixer
/// once the late hooks have run.
/// </summary>
public sealed class SoundSystem : StageSystem
{
    readonly List<SoundSource> sources = [];
    readonly List<(Playhead Playhead, Passage Passage)> plan = [];
    SpectrumAnalyser? analyser;
    long lastVoiceId;

    public static SoundSystem Current => Stage.Current.System<SoundSystem>();

    /// <summary>The audio clock: the seconds of output heard so far. It stands still within a frame.</summary>
    public double Time => HeardFrame / (double)MixingDesk.Rate;

    public SoundListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    internal ISoundDevice Device { get; } = Machine.Current.Sound;

    internal long HeardFrame { get; private set; }

    internal ClipCache Clips { get; } = new();

    internal List<SoundListener> Listeners { get; } = [];

    public SoundSystem() => BeginFrame();

    /// <summary>Fills the span with the left channel of what has just been heard.</summary>
    public void ReadOutput(Span<float> samples) => Device.Desk.ReadTap(samples, HeardFrame);

    /// <summary>Fills a power of two of bins, from 0 to 24 kHz, with the spectrum of what has just been heard.</summary>
    public void ReadSpectrum(Span<float> bins, SpectrumWindow window)
    {
        if (analyser?.Samples.Length != bins.Length * 2 || analyser.Window != window)
            analyser = new SpectrumAnalyser(bins.Length, window);
        ReadOutput(analyser.Samples);
        analyser.Analyse(bins);
    }

    internal void Track(SoundSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    protected override void OnPhase(FramePhase phase)
    {
        if (phase == FramePhase.Input)
            BeginFrame();
        else if (phase == FramePhase.Sound)
            Publish();
    }

    void BeginFrame()
    {
        HeardFrame = Device.Advance(FrameClock.RealTime);
        Clips.Sweep(Time);
        foreach (var source in sources)
        {
            foreach (var playhead in source.Playheads)
            {
                if (!source.Loops(playhead))
                    playhead.EndIfHeard(HeardFrame);
            }
        }
    }

    void Publish()
    {
        sources.RemoveAll(static source => source.IsStopped);

        // Should the mixer move on while we plan, the plan would cut off the beginning of new sounds, so we plan again.
        long frame;
        do
        {
            frame = Device.Desk.NextFrame;
            plan.Clear();
            Device.Desk.Draft.Clear();
            foreach (var source in sources)
            {
                foreach (var playhead in source.Playheads)
                    Plan(source, playhead, frame);
            }
        }
        while (!Device.Desk.TryPublish(frame));

        foreach (var (playhead, passage) in plan)
            playhead.Follow(passage);
    }

    void Plan(SoundSource source, Playhead playhead, long frame)
    {
        if (playhead.Clip is not { } clip || !clip.IsAlive())
            return;

        var samples = Device.Mixing == MixingMode.Off ? null : Clips.Use(clip);
        if (Device.Mixing == MixingMode.RealTime && !playhead.HasStarted
            && !samples!.HasReached((long)(playhead.SecondsAt(frame) * clip.Rate)))
            return;

        var passage = playhead.Plan(frame, source.Pitch);
        plan.Add((playhead, passage));
        if (samples is null || !passage.IsRunning)
            return;

        if (playhead.VoiceId == 0)
            playhead.VoiceId = ++lastVoiceId;
        long loopFrames = source.Loops(playhead) ? clip.Frames : 0;
        Device.Desk.Draft.Add(new Voice(playhead.VoiceId, samples, clip.Rate, loopFrames, passage, source.GainAt(Listener)));
    }
}
