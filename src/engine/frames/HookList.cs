namespace Quovia.Engine;

/// <summary>
/// The components that are due one of the frame hooks, in their order. Joining and leaving both take effect at the next run,
/// so hooks are free to switch components on and off.
/// </summary>
sealed class HookList(FrameHooks hook)
{
    static readonly Comparer<SceneComponent> Order =
        Comparer<SceneComponent>.Create((a, b) => (a.FrameOrder, a.Serial).CompareTo((b.FrameOrder, b.Serial)));

    readonly List<SceneComponent> members = [];
    readonly List<SceneComponent> newcomers = [];

    public bool HasNewcomers => newcomers.Count > 0;

    public void Add(SceneComponent component)
    {
        if ((component.Listed & hook) != 0)
            return;

        component.Listed |= hook;
        newcomers.Add(component);
    }

    public void Run()
    {
        foreach (var newcomer in newcomers)
            members.Insert(~members.BinarySearch(newcomer, Order), newcomer);
        newcomers.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsInPlay)
                member.Run(hook);

            if (member.IsInPlay && hook != FrameHooks.FirstFrame)
                members[kept++] = member;
            else
                member.Listed &= ~hook;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
