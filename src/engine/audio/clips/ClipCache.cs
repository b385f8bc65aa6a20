/*
 * Tracks when each clip was last used, on the clock that Sweep is given. SoundSystem sweeps as a
 * frame begins and calls Use while planning, so a use is stamped with that frame's time. The
 * samples themselves stay with the clip.
 */
namespace Quovia.Engine.Audio;

/// <summary>Keeps decoded clips in memory while they are in use, lets long ones go afterwards, and reports bad ones.</summary>
sealed class ClipCache
{
    const double LongClipSeconds = 8;
    const double IdleSeconds = 10;

    readonly Dictionary<SoundClip, Entry> entries = [];
    double now;

    public SampleBuffer Use(SoundClip clip)
    {
        if (!entries.TryGetValue(clip, out var entry))
            entries[clip] = entry = new Entry();
        entry.LastUsed = now;
        return clip.Load();
    }

    public void Sweep(double seconds)
    {
        now = seconds;
        foreach (var (clip, entry) in entries)
        {
            if (!entry.IsReported && clip.Fault is { } fault)
            {
                entry.IsReported = true;
                SoundClip.Report(clip.Name, fault);
            }
            // A 60-second clip last used at 20 goes at the first sweep past 30; one of 8 seconds
            // stays loaded.
            if (now - entry.LastUsed > IdleSeconds && clip.Length > LongClipSeconds)
            {
                clip.Unload();
                entries.Remove(clip);
            }
        }
    }

    sealed class Entry
    {
        public double LastUsed;
        public bool IsReported;
    }
}
