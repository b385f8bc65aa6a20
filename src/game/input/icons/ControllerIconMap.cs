namespace Velquarin.Quovia;

/// <summary>The pictures of one input element: the one for screens and the one that is drawn on pickups.</summary>
public readonly record struct InputIcon(string elementName, string elementIdString, Sprite? icon, Sprite? pickupIcon = null);

/// <summary>The icons of one controller family, or of several that look alike.</summary>
public sealed class ControllerIconMap : AssetRecord
{
    const int ErrorTextureSize = 64;

    static Texture? _errorTexture;

    public ControlType controlType;
    public List<InputIcon> inputIconArray = [];

    readonly Dictionary<InputIdentifier, Sprite?> inputIconMap = [];
    readonly Dictionary<InputIdentifier, Sprite?> inputIconMapForPickup = [];
    bool hasTables;

    public static Texture ErrorTexture =>
        _errorTexture.IsAlive() ? _errorTexture : _errorTexture = new(ErrorTextureSize, ErrorTextureSize);

    public ControlType ControlType => controlType;

    public Sprite? GetIcon(string elementIdString, bool forPickup)
    {
        if (!hasTables)
            BuildTables();
        var icon = (forPickup ? inputIconMapForPickup : inputIconMap).GetValueOrDefault(new(elementIdString));
        return icon.IsAlive() ? icon : ControllerIconMapCollection.Instance.ErrorSprite;
    }

    /// <summary>Builds the tables when the list is there; a list given later is built at the first lookup.</summary>
    public void OnLoaded()
    {
        if (inputIconArray is not null && !hasTables)
            BuildTables();
    }

    public bool ContainsElementWithElementIdentifierId(string text) =>
        inputIconArray.Exists(entry => entry.elementIdString == text);

    void BuildTables()
    {
        hasTables = true;
        foreach (var entry in inputIconArray.Where(entry => !string.IsNullOrEmpty(entry.elementIdString)))
        {
            var key = new InputIdentifier(entry.elementIdString);
            if (inputIconMap.TryAdd(key, entry.icon))
                inputIconMapForPickup.Add(key, entry.pickupIcon);
            else
                Log.Warning($"Duplicate key found {entry.elementIdString} in {Name}", this);
        }
    }
}
