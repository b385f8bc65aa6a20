namespace Velquarin.Modules.MenuModules;

/// <summary>A hint bar, built from definitions, whose icons follow the controller family in use.</summary>
public sealed class UIIndicatorList : PVSceneComponent
{
    public InputIndicatorItem ItemBlueprint = null!;

    readonly List<InputIndicatorItem> items = [];
    ControlType lastUsedControlType;

    /// <summary>A click reports the definition's name, with "Right" added for its second arrow.</summary>
    public void Populate(IEnumerable<InputIndicatorItemDefinition> content, Action<string> onClickedWithMouse)
    {
        Node.GetAllInChildren<InputIndicatorItem>(includeInactive: true).ForEach(item => item.Node.Destroy());
        items.Clear();
        foreach (var definition in content)
        {
            var item = ItemBlueprint.CopyNode(Node);
            var name = item.Name = definition.Name;
            item.SetContent(definition, () => onClickedWithMouse(name), () => onClickedWithMouse(name + "Right"));
            items.Add(item);
        }

        lastUsedControlType = ControlType.None;
        UpdateIcons();
    }

    public void UpdateIcons()
    {
        var controlType = ControlTypeHelper.GetLastUsedControlType();
        if (controlType == lastUsedControlType)
            return;

        lastUsedControlType = controlType;
        foreach (var item in items)
            item.UpdateIcon(controlType);
    }

    /// <summary>The item of the child of that name; a name is not read as a path.</summary>
    public InputIndicatorItem? GetItemByName(string name) => Node.ChildNamed(name) is var child && child.IsAlive()
        ? child.Get<InputIndicatorItem>()
        : null;

    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    protected override void OnEnabled() => lastUsedControlType = ControlType.None;

    protected override void OnFrame() => UpdateIcons();
}
