namespace Quovia.Engine.Animation;

/// <summary>Plays clips by name, with no state machine. The first clip is the default and starts by itself.</summary>
public sealed class ClipPlayer : Animated
{
    // Lets a cue at the very start of a clip count as passed in the first step.
    const float BeforeStart = -1;

    public MotionClip[] Clips = [];
    public bool PlaysWhenEnabled = true;

    ClipPlayback[]? playbacks;

    ClipPlayback[] Playbacks => playbacks ??= Array.ConvertAll(Clips, clip => new ClipPlayback(clip));

    public ClipPlayback? Default => Playbacks.FirstOrDefault();

    public ClipPlayback? this[string clipName] => Array.Find(Playbacks, playback => playback.Clip.Name == clipName);

    public bool IsPlaying => Array.Exists(Playbacks, playback => playback.Enabled);

    /// <summary>Plays a clip, or the default one, in place of the others. One that is already playing carries on.</summary>
    public void Play(string? clipName = null)
    {
        var chosen = clipName is null ? Default : this[clipName];
        foreach (var playback in Playbacks)
        {
            if (playback.HasEnded && playback.Speed > 0)
                playback.Time = 0;
            playback.Enabled = playback == chosen;
        }
    }

    /// <summary>Poses the objects now, from every enabled clip.</summary>
    public void Sample()
    {
        foreach (var playback in Playbacks)
        {
            if (playback is { Enabled: true, Weight: > 0 })
                Rig.Pose(playback.Clip, playback.NormalizedTime);
        }
    }

    /// <summary>Takes the default clip back to its start and shows that pose.</summary>
    public void Rewind()
    {
        if (Default is not { } playback)
            return;
        playback.Time = 0;
        Rig.Pose(playback.Clip, 0);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    internal override void Advance(float seconds)
    {
        foreach (var playback in Playbacks)
        {
            if (!playback.Enabled)
                continue;
            float before = playback.Time == 0 && seconds > 0 ? BeforeStart : playback.NormalizedTime;
            playback.Time += seconds * playback.Speed;
            if (playback.Weight > 0)
                Rig.Pose(playback.Clip, playback.NormalizedTime);
            playback.Enabled = !playback.HasEnded;
            if (playback.Speed > 0)
                Rig.RunCues(playback.Clip, before, playback.NormalizedTime);
        }
    }
}
