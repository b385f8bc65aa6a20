/*
 * Start runs a routine to its first wait at once, and Stage then calls Resume in the Routines and
 * EndOfFrame phases. Stopping only marks and unwinds a routine; the next Resume drops it from the
 * list.
 */
namespace Quovia.Engine;

/// <summary>Keeps a stage's frame routines, and resumes them in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<FrameRoutine> routines = [];

    public FrameRoutine Start(IEnumerable<Wait> steps, SceneComponent owner)
    {
        var routine = new FrameRoutine(steps, owner);
        if (IsOrphan(routine))
        {
            Log.Warning($"A routine cannot start on {owner}, which is inactive.", owner);
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that StopAll can already find it if that step ends its
        // owner.
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(FramePhase phase)
    {
        // The count is fixed first, so routines started during this pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(SceneComponent owner)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void StopOrphans()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (IsOrphan(routines[i]))
                routines[i].Stop();
        }
    }

    static bool IsOrphan(FrameRoutine routine) => !routine.Owner.IsAlive() || !routine.Owner.Node.IsActiveInScene;
}
