namespace Quovia.Engine;

/// <summary>A piece of behaviour or data on a node. It overrides the hooks that it needs, and pays for no others.</summary>
public abstract class SceneComponent : SceneObject
{
    SceneNode? node;
    bool enabled = true;
    bool isCreated;

    public SceneNode Node
    {
        get
        {
            ThrowIfDestroyed();
            return node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
        }
    }

    public override string Name
    {
        get => node?.Name ?? "";
        set => Node.Name = value;
    }

    /// <summary>A disabled component gets no frame hooks, but searches and triggers still find it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node: true between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsInPlay { get; private set; }

    /// <summary>Lower keys get their frame hooks first; equal keys go in creation order.</summary>
    public virtual int FrameOrder => 0;

    internal long Serial { get; private set; }

    /// <summary>The hooks for which the stage has this component on a list.</summary>
    internal FrameHooks Listed { get; set; }

    internal bool AwaitsFirstFrame { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs the steps up to their first wait, and on from frame to frame while this node stays active.</summary>
    public FrameRoutine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(steps, this);

    public void StopRoutines() => Stage.Current.Routines.StopAll(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneNode owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} is on a node already.");
        node = owner;
    }

    /// <summary>Makes a field-by-field copy into a component that has not lived yet.</summary>
    internal void ForgetLife()
    {
        node = null;
        isCreated = IsInPlay = IsLeaving = AwaitsFirstFrame = false;
        Listed = FrameHooks.None;
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed || node is not { IsActiveInScene: true })
            return;

        isCreated = true;
        Serial = Stage.Current.NextSerial();
        AwaitsFirstFrame = HookTable.Of(GetType()).HasFlag(FrameHooks.FirstFrame);
        Call(static component => component.OnCreate());
    }

    /// <summary>Brings the component into play or out of it, as its own switch and its node now stand.</summary>
    internal void Refresh()
    {
        bool shouldPlay = isCreated && enabled && node!.IsActiveInScene;
        if (shouldPlay == IsInPlay)
            return;

        IsInPlay = shouldPlay;
        if (shouldPlay)
        {
            Stage.Current.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void Run(FrameHooks hook)
    {
        if (hook == FrameHooks.FirstFrame)
        {
            AwaitsFirstFrame = false;
            Call(static component => component.OnFirstFrame());
        }
        else if (!AwaitsFirstFrame)
        {
            if (hook == FrameHooks.Frame)
                Call(static component => component.OnFrame());
            else
                Call(static component => component.OnLateFrame());
        }
    }

    private protected override void TearDown()
    {
        if (isCreated)
        {
            isCreated = false;
            Refresh();
            StopRoutines();
            Call(static component => component.OnDestroyed());
        }

        node?.Remove(this);
    }

    void Call(Action<SceneComponent> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
