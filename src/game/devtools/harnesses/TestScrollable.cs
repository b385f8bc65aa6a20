namespace Velquarin.Quovia;

/// <summary>Fills the scrolling list on its node with numbered rows, to try the scrolling by hand.</summary>
public sealed class TestScrollable : SceneComponent
{
    const int Rows = 30;

    public required FocusSystem eventSystem;

    UIList list = null!;
    UIScrollableElement scrollContent = null!;

    public static void PopulateButton(int index, Button button)
    {
        if (button.Node.GetInChildren<Label>() is var label && label.IsAlive())
            label.SetNumber(index);
    }

    public void OnSelectButton(int index, Button button) => scrollContent.ScrollToButton(button);

    public static void OnSubmitButton(int index, Button button) { }

    protected override void OnFirstFrame()
    {
        (list, scrollContent) = (Get<UIList>()!, Get<UIScrollableElement>()!);
        var rows = list.Populate<int>([.. Enumerable.Range(1, Rows)], PopulateButton, OnSubmitButton, OnSelectButton);
        scrollContent.Initialize(Array.ConvertAll(rows, row => row.Node), 0);
        // The focus system that was enabled last is the current one.
        eventSystem.Enabled = false;
        eventSystem.Enabled = true;
        eventSystem.Select(rows[0].Node);
    }
}
