namespace Quovia.Engine.UI;

/// <summary>Tints the visual on its node by the state of the widget that it is a part of.</summary>
public sealed class StateTint(ColorBlock colors) : SceneComponent
{
    Widget? widget;

    protected override void OnEnabled()
    {
        widget = Node.GetInParents<Widget>();
        widget?.StateChanged += Show;
        Show(widget?.State ?? WidgetState.Normal, instantly: true);
    }

    protected override void OnDisabled() => widget?.StateChanged -= Show;

    void Show(WidgetState state, bool instantly) => Get<Visual>()?.FadeTint(colors[state], instantly ? 0 : colors.FadeSeconds);
}
