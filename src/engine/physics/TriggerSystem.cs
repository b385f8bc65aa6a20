/*
 * Keeps probes apart from the volumes they are tested against. In the trigger phase each probe is
 * swept from its last centre to its present one, its set of touched volumes is brought up to date,
 * and each change is queued. The queue is then emptied, telling the listeners on both nodes.
 */
namespace Quovia.Engine.Physics;

/// <summary>Tests every probe against every other volume once a frame, and tells both nodes when they meet and part.</summary>
sealed class TriggerSystem : StageSystem
{
    sealed class Probe(TriggerVolume volume)
    {
        public readonly TriggerVolume Volume = volume;
        public readonly HashSet<TriggerVolume> Touching = [];
        /// <summary>
        /// Null until the first sweep, which then tests only the spot where the probe stands.
        /// </summary>
        public Vector3? LastCenter;
    }

    readonly List<Probe> probes = [];
    readonly List<TriggerVolume> volumes = [];

    // Told only after all tests, since a listener may switch volumes on and off.
    readonly Queue<(TriggerVolume Probe, TriggerVolume Other, bool Entered)> news = [];

    public void Add(TriggerVolume volume)
    {
        if (volume.IsProbe)
            probes.Add(new(volume));
        else
            volumes.Add(volume);
    }

    public void Remove(TriggerVolume volume)
    {
        volumes.Remove(volume);
        for (int i = probes.Count - 1; i >= 0; i--)
        {
            // Forgotten without news, so a volume that is switched off while touched causes no
            // leaving call.
            probes[i].Touching.Remove(volume);
            if (probes[i].Volume == volume)
                probes.RemoveAt(i);
        }
    }

    protected override void OnPhase(FramePhase phase)
    {
        if (phase != FramePhase.Triggers)
            return;

        foreach (var probe in probes)
            Sweep(probe);
        while (news.TryDequeue(out var meeting))
        {
            Tell(meeting.Probe, meeting.Other, meeting.Entered);
            Tell(meeting.Other, meeting.Probe, meeting.Entered);
        }
    }

    static void Tell(TriggerVolume own, TriggerVolume other, bool entered)
    {
        // Checked again at each step, as the listener just called may have destroyed either volume
        // or changed the list of components.
        for (int i = 0; own.IsAlive() && other.IsAlive() && i < own.Node.Components.Count; i++)
        {
            if (own.Node.Components[i] is not ITriggerListener listener)
                continue;

            if (entered)
                listener.OnVolumeEntered(other);
            else
                listener.OnVolumeLeft(other);
        }
    }

    void Sweep(Probe probe)
    {
        Vector3 to = probe.Volume.WorldCenter, from = probe.LastCenter ?? to;
        probe.LastCenter = to;
        foreach (var volume in volumes)
        {
            if (volume.IsTouchedBy(probe.Volume, from, to) && probe.Touching.Add(volume))
                news.Enqueue((probe.Volume, volume, true));
            // Leaving is judged at the end of the way alone, so a probe that crosses a thin volume
            // within one frame queues an entry and then an exit.
            if (probe.Touching.Contains(volume) && !volume.IsTouchedBy(probe.Volume, to, to) && probe.Touching.Remove(volume))
                news.Enqueue((probe.Volume, volume, false));
        }
    }
}
