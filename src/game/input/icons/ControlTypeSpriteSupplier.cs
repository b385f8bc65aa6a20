namespace Velquarin.Quovia;

/// <summary>Gives one sprite for each controller family.</summary>
public abstract class ControlTypeSpriteSupplier : AssetRecord
{
    /// <summary>For a family that it does not serve, gives the icon collection's error sprite and false.</summary>
    public abstract bool TryGetSprite(ControlType controlType, out Sprite? sprite);
}
