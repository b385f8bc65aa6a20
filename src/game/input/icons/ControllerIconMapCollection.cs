namespace Velquarin.Quovia;

/// <summary>The icon maps of all controller families. A lookup never fails: it ends in the error sprite.</summary>
public sealed class ControllerIconMapCollection : AssetRecord
{
    public bool treatMouseAsKeyboard = true;
    public List<ControllerIconMap> controllerMapsArray = [];
    public Sprite? ErrorSprite;

    static ControllerIconMapCollection? loaded;

    /// <summary>
    /// The collection that the catalogue holds. The first time that it is reached counts as its loading, and its maps' with it.
    /// </summary>
    public static ControllerIconMapCollection Instance
    {
        get
        {
            var held = AssetCatalog.Current.BuiltIn<ControllerIconMapCollection>(nameof(ControllerIconMapCollection))!;
            if (held != loaded)
            {
                loaded = held;
                foreach (var map in held.controllerMapsArray)
                    map.OnLoaded();
            }
            return held;
        }
    }

    public ControllerIconMap? GetIconMapFromControlType(ControlType controlType)
    {
        foreach (var map in controllerMapsArray)
        {
            if (map.ControlType.Contains(controlType))
                return map;
        }
        return null;
    }

    /// <summary>A family without a map gets the held collection's error sprite, the one that callers compare with.</summary>
    public Sprite? GetIcon(ControlType controlType, string elementIdString, bool forPickup) =>
        GetIconMapFromControlType(controlType) is var map && map.IsAlive()
            ? map.GetIcon(elementIdString, forPickup) : Instance.ErrorSprite;
}
