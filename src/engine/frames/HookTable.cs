/*
 * Finds overridden frame hooks by reflection, once per type, and caches them so that Stage lists a
 * component for the frame and late-frame hooks only if it overrides them.
 */
using System.Reflection;

namespace Quovia.Engine;

[Flags]
enum FrameHooks
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>Knows which frame hooks each type of component overrides.</summary>
static class HookTable
{
    static readonly Dictionary<Type, FrameHooks> known = [];

    public static FrameHooks Of(Type type)
    {
        if (!known.TryGetValue(type, out var hooks))
        {
            hooks = Overridden(type, FrameHooks.FirstFrame) | Overridden(type, FrameHooks.Frame)
                | Overridden(type, FrameHooks.LateFrame);
            known[type] = hooks;
        }
        return hooks;
    }

    /// <summary>
    /// The flag's name makes the method's name, so Frame looks up OnFrame; rename both together. An
    /// override inherited from an intermediate base class counts too.
    /// </summary>
    static FrameHooks Overridden(Type type, FrameHooks hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(SceneComponent)
            ? FrameHooks.None
            : hook;
}
