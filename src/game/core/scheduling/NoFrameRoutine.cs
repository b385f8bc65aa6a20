/// <summary>Calls functions once a frame, newest first, each until it returns false. It sleeps while it has none.</summary>
public sealed class NoFrameRoutine : SceneComponent
{
    // A stopped routine leaves a gap until the end of the next walk, so routines may stop each other.
    readonly List<Func<bool>?> routines = [];

    public Func<bool> Add(Func<bool> routine)
    {
        routines.Add(routine);
        Node.IsActive = true;
        return routine;
    }

    public void Stop(Func<bool>? routine)
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] == routine)
                routines[i] = null;
        Node.IsActive = routines.Exists(static other => other is not null);
    }

    protected override void OnFrame()
    {
        for (int i = routines.Count - 1; i >= 0; i--)
            if (routines[i]?.Invoke() != true)
                routines[i] = null;

        routines.RemoveAll(static routine => routine is null);
        Node.IsActive = routines.Count > 0;
    }
}
