namespace Quovia.Engine.UI;

/// <summary>
/// Owns the selection, and brings the actions UI/Navigate, UI/Submit and UI/Cancel and the mouse to the widgets.
/// </summary>
public class FocusSystem : SceneComponent
{
    readonly NavigationKeys keys = new();
    readonly Navigator navigator = new();
    readonly Pointer pointer = new();
    SceneNode? selected;

    /// <summary>The one that takes the frame's input: of several, the one enabled last, until another is made current.</summary>
    public static FocusSystem? Current
    {
        get => UISystem.Current.CurrentFocus;
        set => UISystem.Current.CurrentFocus = value;
    }

    public SceneNode? Selected => selected.IsAlive() ? selected : null;

    /// <summary>What a step selects while nothing is selected.</summary>
    public SceneNode? FirstSelected { get; set; }

    /// <summary>The widget under the pointer.</summary>
    public Widget? Hovered => pointer.Hovered;

    /// <summary>Moves the selection, or with null clears it. The listeners have heard when this returns.</summary>
    public void Select(SceneNode? node)
    {
        if (node == Selected)
            return;

        var previous = Selected;
        selected = node;
        Announce(previous, isSelected: false);

        // A dialog is no part of the screen that it lies in, which keeps the place that it had.
        for (var above = Selected; above is not null; above = above.Get<FocusScope>() is null ? above.Parent : null)
            above.Get<FocusArea>()?.Last = node!.Get<Widget>();
        Announce(node, isSelected: true);
    }

    /// <summary>Each frame: only the current system hands out the input.</summary>
    protected virtual void Process()
    {
        if (Current == this)
            Interact();
    }

    /// <summary>Hands out one frame's input. A press does one thing at most.</summary>
    void Interact()
    {
        var input = InputHub.Current;
        var scope = FocusScope.Foremost;
        pointer.Update(input.Mouse, scope);

        while (keys.TryTakeStep(input.FindAction("UI/Navigate"), out var direction))
            Step(direction, scope);

        if (input.FindAction("UI/Submit") is { triggered: true })
            Selected?.Get<Widget>()?.Submit();
        else if (input.FindAction("UI/Cancel") is { triggered: true }
            && !OfferCancel())
            scope?.Back?.Press();
    }

    protected override void OnEnabled()
    {
        UISystem.Current.FocusSystems.Add(this);
        Current = this;
    }

    protected override void OnDisabled()
    {
        var systems = UISystem.Current.FocusSystems;
        systems.Remove(this);
        if (Current == this)
            Current = systems is [.., var last] ? last : null;
        keys.Follow(null);
    }

    internal void Run() => Process();

    /// <summary>Drops a selection that is out of sight, and gives the foremost scope one when it has none.</summary>
    internal void SettleSelection()
    {
        var scope = FocusScope.Foremost;
        var isInSight = Selected is { IsActiveInScene: true } node && node.GetInParents<Canvas>() is not { IsInPlay: false };
        if (isInSight && (scope is null || Selected!.IsWithin(scope.Node)))
            return;

        Select(scope is null ? null : EntryOf(scope)?.Node);
    }

    // A scope whose first widget cannot be selected yet waits for it.
    Widget? EntryOf(FocusScope scope) => scope.Entry ?? (scope.First is null ? navigator.FirstIn(scope.Node) : null);

    void Step(Vector2 direction, FocusScope? scope)
    {
        if (Selected is not { } from)
            Select(FirstSelected.IsAlive() && FirstSelected.IsActiveInScene ? FirstSelected : null);
        else if (FadeGroup.AllowsInteraction(from) && !Offer(static (IMoveListener it, Vector2 way) => it.OnMove(way), direction))
            navigator.Next(from, direction, scope)?.Select();
    }

    bool OfferCancel() => Offer(static (ICancelListener it, int _) => it.OnCancel(), 0);

    static void Announce(SceneNode? node, bool isSelected) => Tell(node, static (ISelectListener listener, bool selected) =>
    {
        if (selected)
            listener.OnSelected();
        else
            listener.OnDeselected();
        return false;
    }, isSelected);

    bool Offer<TListener, T>(Func<TListener, T, bool> call, T value) =>
        FadeGroup.AllowsInteraction(Selected) && Tell(Selected, call, value);

    // By index, since a listener may add components to its node.
    static bool Tell<TListener, T>(SceneNode? node, Func<TListener, T, bool> takes, T value)
    {
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is TListener listener and SceneComponent { IsInPlay: true } && takes(listener, value))
                return true;
        }

        return false;
    }
}
