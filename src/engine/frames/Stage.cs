namespace Quovia.Engine;

/// <summary>
/// The running world: its scenes, its systems and the frame that moves them. A host makes one and runs its frames.
/// </summary>
[SharedByCopies]
public sealed partial class Stage : IDisposable
{
    static Stage? current;

    readonly OrderedDictionary<Type, StageSystem> systems = [];
    readonly HookList firstFrameHooks = new(FrameHooks.FirstFrame);
    readonly HookList frameHooks = new(FrameHooks.Frame);
    readonly HookList lateFrameHooks = new(FrameHooks.LateFrame);
    readonly Queue<SceneObject> doomed = [];
    long serial;

    public Stage(Machine machine)
    {
        current = this;
        Machine = machine;
        Clock = new(machine.Clock);
    }

    /// <summary>The window gained (true) or lost the keyboard.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The window was minimised (true) or brought back.</summary>
    public event Action<bool>? SuspensionChanged;

    /// <summary>Every pose is final, and the picture is about to be drawn.</summary>
    public event Action? BeforeRender;

    /// <summary>The program is ending; every scene is still whole.</summary>
    public event Action? Quitting;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is open.");

    public static bool IsOpen => current is not null;

    public Machine Machine { get; }

    public bool HasFocus
    {
        get;
        set => Announce(ref field, value, FocusChanged);
    } = true;

    public bool IsSuspended
    {
        get;
        set => Announce(ref field, value, SuspensionChanged);
    }

    public bool IsQuitRequested { get; private set; }

    internal FrameClock Clock { get; }

    internal RoutineRunner Routines { get; } = new();

    public T System<T>() where T : StageSystem, new()
    {
        if (!systems.TryGetValue(typeof(T), out var system))
            systems[typeof(T)] = system = new T();
        return (T)system;
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void RunFrame(double elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        for (var phase = FramePhase.Input; phase <= FramePhase.Destruction; phase++)
        {
            for (int i = 0; i < systems.Count; i++)
                systems.GetAt(i).Value.Run(phase);
            RunOwnPart(phase);
        }
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Quitting.InvokeEach();
        CloseScenes();
        for (int i = systems.Count - 1; i >= 0; i--)
            systems.GetAt(i).Value.Close();
        current = null;
    }

    internal long NextSerial() => serial++;

    internal void DestroyAtFrameEnd(SceneObject thing) => doomed.Enqueue(thing);

    internal void Enlist(SceneComponent component)
    {
        var hooks = HookTable.Of(component.GetType());
        if (component.AwaitsFirstFrame)
            firstFrameHooks.Add(component);
        if ((hooks & FrameHooks.Frame) != 0)
            frameHooks.Add(component);
        if ((hooks & FrameHooks.LateFrame) != 0)
            lateFrameHooks.Add(component);
    }

    static void Announce(ref bool state, bool value, Action<bool>? listeners)
    {
        if (state == value)
            return;
        state = value;
        listeners.InvokeEach(value);
    }

    void RunOwnPart(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.FirstFrame:
                // One first-frame hook may create components that are owed theirs.
                while (firstFrameHooks.HasNewcomers)
                    firstFrameHooks.Run();
                break;
            case FramePhase.Frame:
                frameHooks.Run();
                break;
            case FramePhase.Routines or FramePhase.EndOfFrame:
                Routines.Resume(phase);
                break;
            case FramePhase.LateFrame:
                lateFrameHooks.Run();
                break;
            case FramePhase.BeforeRender:
                BeforeRender.InvokeEach();
                break;
            case FramePhase.Destruction:
                DestroyDoomed();
                break;
        }
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }
}
