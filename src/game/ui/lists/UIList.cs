/*
 * Turns a list of data into button rows and connects their click, select and cancel events to the
 * caller. Populate removes the old rows, takes each new one from the pool or copies a template,
 * lets the caller fill it, and then attaches the handlers. Init has to run before rows are made,
 * since it finds the scroll view that decides their parent; Populate and OnValidation both call
 * it, and isInited makes later calls harmless.
 */
namespace Velquarin.Quovia;

/// <summary>A column of buttons made from data: one row for each element, from a template.</summary>
public partial class UIList : PVSceneComponent
{
    /// <summary>The row template, on a node that belongs to no scene.</summary>
    public Button itemBlueprint = null!;

    /// <summary>Settings for explicit links between neighbouring rows. The rows find their neighbours by layout instead.</summary>
    public bool wrap = true, useVerticalNavigation = true, useHorizontalNavigation = true;

    readonly List<Button> pooledItems = [];
    ScrollView? scrollRect;
    bool isInited;

    /// <summary>Cancel was pressed on a row.</summary>
    public event Action<UIList, SceneNode>? EventCancel;

    public UIScrollableElement? scrollableElement { get; private set; }

    /// <summary>The rows of the last <see cref="Populate"/>, in the order of their elements.</summary>
    public Button[] buttons { get; private set; } = [];

    /// <summary>Keeps cleared rows for reuse. The pool does not tell templates apart.</summary>
    public bool EnablePooling { get; set; }

    SceneNode RowParent => scrollRect.IsAlive() ? scrollRect.Content.Node : Node;

    List<Button> AllButtons => Node.GetAllInChildren<Button>(includeInactive: true);

    public void Init()
    {
        if (isInited)
            return;

        isInited = true;
        (scrollRect, scrollableElement) = (Get<ScrollView>(), Get<UIScrollableElement>());
        // Buttons already under the node are samples and would otherwise stay among the real rows.
        // The template survives because it is not under this node.
        foreach (var sample in AllButtons)
            sample.Node.Destroy();
    }

    public virtual Button[] Populate<T>(IList<T> data, Action<T, Button> populateBlueprintFunction,
        Action<T, Button>? OnSubmit = null,
        Action<T, Button>? OnSelect = null, Button? blueprintButton = null, bool useNavigation = true)
    {
        Init();
        DestroyAllChildrens();

        buttons = new Button[data.Count];
        foreach (var (index, element) in data.Index())
        {
            var own = (element as UIItemData)?.blueprint;
            // The element's own template comes first, then the one passed in, then the list's. A
            // row from the pool ignores all three.
            var row = GetOrCreateButton(own.IsAlive() ? own : blueprintButton.IsAlive() ? blueprintButton : itemBlueprint);
            (row.Node.LocalPosition, row.Node.LocalRotation, row.Node.LocalScale) =
                (Vector3.Zero, Quaternion.Identity, Vector3.One);
            populateBlueprintFunction(element, row);
            buttons[index] = row;
        }

        // Handlers are attached after all rows are filled, so with navigation on, a Clicked set by
        // the fill function is overwritten.
        foreach (var (index, element) in data.Index())
        {
            buttons[index].IsNavigable = useNavigation;
            if (useNavigation)
                SetNavigation(element, buttons[index], OnSubmit, OnSelect);
        }

        return buttons;
    }

    public virtual void DestroyAllChildrens()
    {
        var rows = AllButtons;
        // A pooled row would otherwise keep the click handler of its former element.
        foreach (var row in rows)
            row.Clicked = null;

        foreach (var row in rows)
        {
            if (EnablePooling)
            {
                row.Node.IsActive = false;
                // Detaching keeps a pooled row out of AllButtons, so the next clearing cannot add
                // it to the pool twice.
                row.Node.SetParent(null);
                pooledItems.Add(row);
            }
            else
            {
                row.Node.Destroy();
            }
        }
    }

    /// <summary>The first such component on or under each row that has one.</summary>
    public IEnumerable<T> GetComponentPerElement<T>() where T : class =>
        buttons.Where(row => row.IsAlive()).Select(row => row.Node.GetInChildren<T>(includeInactive: true)).OfType<T>();

    public void SetNavigationEnabled(bool on)
    {
        foreach (var row in buttons)
            row.IsNavigable = on;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(itemBlueprint, "itemBlueprint");
        Init();
    }

    protected override void OnDisabled()
    {
        // Clicks stay off after the list is enabled again, until Populate assigns new handlers.
        foreach (var row in buttons)
            row.Clicked = null;
    }

    Button GetOrCreateButton(Button template)
    {
        // Takes rows from the end and drops those destroyed while pooled. Each pass shortens the
        // pool, so the loop ends, at the latest with a copy of the template.
        while (EnablePooling && pooledItems is [.., var row])
        {
            pooledItems.RemoveAt(pooledItems.Count - 1);
            if (!row.IsAlive())
                continue;

            row.Node.SetParent(RowParent);
            row.Node.IsActive = true;
            return row;
        }

        return template.CopyNode(RowParent);
    }

    void SetNavigation<T>(T element, Button row, Action<T, Button>? onSubmit, Action<T, Button>? onSelect)
    {
        row.Clicked = onSubmit is null ? null : () => onSubmit(element, row);
        // Dispatchers left on a reused row are found again, and plain assignment replaces their
        // old callbacks, so one selection does not report twice.
        row.GetOrAddComponent<CancelDispatcher>().Canceled = node => EventCancel?.Invoke(this, node);
        row.GetOrAddComponent<SelectDispatcher>().Selected = () =>
        {
            MenuSounds.Navigate();
            onSelect?.Invoke(element, row);
        };
    }
}
