namespace Quovia.Engine.Video;

/// <summary>
/// Plays a film into a texture, the picture following the sound. A film that cannot be played is reported and ends at the next
/// frame, so that whatever waits for it goes on.
/// </summary>
public sealed class FilmPlayer : SceneComponent
{
    const float PatienceSeconds = 10;

    public required Texture Screen;
    public FilmFile? Film;
    public float Volume = 1;

    [NotCopied] IFilmReel? reel;
    SoundSource? speaker;
    string? fault;
    double lastPictureAt;

    /// <summary>The film has played out or failed. Stopping it does not count.</summary>
    public event Action? Ended;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public double Time { get; private set; }

    SoundSource Speaker => speaker ??= Node.Add<SoundSource>();

    public void Play()
    {
        Stop();
        (IsPlaying, lastPictureAt) = (true, FrameClock.RealTime);
        try
        {
            if (!File.Exists(Film?.Path))
                throw new IOException("there is no such file");
            reel = Machine.Current.Films.Open(Film.Path, Screen);
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            fault = error.Message;
            return;
        }
        Speaker.Clip = reel.Sound is { } sound ? SoundClip.FromStream(Film.Name, sound) : null;
    }

    public void Stop()
    {
        if (speaker.IsAlive())
            speaker.Clip = null;
        reel?.Dispose();
        (reel, fault, IsPlaying, Time) = (null, null, false, 0);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || (reel is not null && Advance(reel)))
            return;
        if (fault is not null)
            Log.Warning($"The film {Path.GetFileName(Film?.Path)} cannot be played: {fault}");
        Stop();
        Ended.InvokeEach();
    }

    bool Advance(IFilmReel playing)
    {
        Speaker.Volume = Volume;
        var shown = playing.Position;
        // A film may have no sound, or outlast it.
        if (shown > 0)
            Time = Speaker.IsPlaying ? Speaker.Time : Time + FrameClock.UnscaledDelta;

        var due = (int)(Time * IFilmDecoder.FrameRate) + 1;
        playing.WindTo(due);
        if (playing.Position > shown)
            lastPictureAt = FrameClock.RealTime;
        if (shown == 0 && playing.Position > 0 && Speaker.Clip is not null)
            Speaker.Play();

        fault = playing.Fault ?? (FrameClock.RealTime - lastPictureAt > PatienceSeconds ? "the decoder does not answer" : null);
        return fault is null && !(playing.HasEnded && due > playing.Position);
    }
}
