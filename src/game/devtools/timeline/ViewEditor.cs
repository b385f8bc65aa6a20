/*
 * Fills in the editor screen's labels and indicators and opens or closes its options list, leaving
 * the timeline's drawing to editorWindow. The elements are looked up in OnValidation, which has to
 * run before any other method here is used.
 */
using System.Globalization;

namespace Velquarin.Modules.MenuModules;

/// <summary>The level editor's screen: the timeline, what it is showing, and a list of options.</summary>
public sealed class ViewEditor : View
{
    Label Difficulty = null!, SongName = null!, Step = null!, Mode = null!, Loading = null!;
    SceneNode IndicatorListCreate = null!, IndicatorListSelect = null!;

    public IngameEditorWindow editorWindow { get; private set; } = null!;
    public UIList ListOptions { get; private set; } = null!;

    /// <summary>
    /// The timeline and the loading label take turns, so exactly one of them is switched on.
    /// </summary>
    public void ShowLoading(bool on) => (Loading.Node.IsActive, editorWindow.Node.IsActive) = (on, !on);

    public void OpenOptionsMenu()
    {
        var rows = ListOptions.Populate(ListOptions.Get<UIListContent>()!.Content, PopulateButton, UIItemData.OnSubmitRelay);
        In(ListOptions, left: true, delay: 0);
        // Input focus goes to the first row, or to nothing if the list came out empty.
        InputHelper.SetCurrentSelectedSceneNode(rows is [var first, ..] && first.IsAlive() ? first.Node : null);
    }

    public void CloseOptionsMenu()
    {
        ListOptions.Node.IsActive = false;
        // Focus is cleared so that it does not stay on a row of the hidden list.
        InputHelper.SetCurrentSelectedSceneNode(null);
    }

    public void SetDifficulty(Difficulty difficulty) =>
        Difficulty.Text = Strings.Of(difficulty).ToUpper(CultureInfo.CurrentCulture);

    public void SetName(string? text) => SongName.Text = string.IsNullOrEmpty(text) ? "???" : text;

    public void SetStep(string text) => Step.Text = text;

    /// <summary>
    /// This changes the label and indicators alone; the window keeps its own mode, set through its
    /// SetEditMode. Editing reads "&gt; EDITING &lt;".
    /// </summary>
    public void SetEditMode(EditMode mode)
    {
        Mode.Text = $"> {mode} <".ToUpperInvariant();
        (IndicatorListSelect.IsActive, IndicatorListCreate.IsActive) = (mode == EditMode.Editing, mode == EditMode.Creating);
    }

    public override void TransitionOutDirectly()
    {
        // The window's pooled pictures are returned here, as the base class is not told of them.
        editorWindow.TransitionOutDirectly();
        OutInstantly(ListOptions, left: true);
        base.TransitionOutDirectly();
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        // Each path must match a node's name in the scene, including the spaces in "List -
        // Options".
        editorWindow = GetElement<IngameEditorWindow>("*/EditorWindow");
        Difficulty = GetElement<Label>("*/Difficulty");
        SongName = GetElement<Label>("*/SongName");
        Step = GetElement<Label>("*/Step");
        Mode = GetElement<Label>("*/Mode");
        Loading = GetElement<Label>("*/Loading");
        ListOptions = GetElement<UIList>("*/List - Options");
        IndicatorListCreate = GetElement<SceneNode>("*/IndicatorListCreate");
        IndicatorListSelect = GetElement<SceneNode>("*/IndicatorListSelect");
    }
}
