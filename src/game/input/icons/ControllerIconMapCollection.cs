namespace Velquarin.Quovia;

/// <summary>The icon maps of all controller families. A lookup never fails: it ends in the error sprite.</summary>
public sealed class ControllerIconMapCollection : AssetRecord
{
    public bool treatMouseAsKeyboard = true;
    public List<ControllerIconMap> controllerMapsArray = [];
    public Sprite? ErrorSprite;

    public static ControllerIconMapCollection Instance =>
        AssetCatalog.Current.BuiltIn<ControllerIconMapCollection>(nameof(ControllerIconMapCollection))!;

    public ControllerIconMap? GetIconMapFromControlType(ControlType controlType)
    {
        foreach (var map in controllerMapsArray)
        {
            if (map.ControlType.Contains(controlType))
                return map;
        }
        return null;
    }

    public Sprite? GetIcon(ControlType controlType, string elementIdString, bool forPickup) =>
        GetIconMapFromControlType(controlType)?.GetIcon(elementIdString, forPickup) ?? ErrorSprite;
}
