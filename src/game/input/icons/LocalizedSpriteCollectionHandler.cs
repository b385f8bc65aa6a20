/*
 * Takes the first collection whose control type contains the one asked for, and lets it choose the
 * language; without a match the caller gets false and the error sprite.
 */
namespace Velquarin.Quovia;

/// <summary>Sprites by controller family and then by language.</summary>
public sealed class LocalizedSpriteCollectionHandler : ControlTypeSpriteSupplier
{
    public List<LocalizedSpriteCollection> collectionsArray = [];

    public override bool TryGetSprite(ControlType controlType, out Sprite? sprite)
    {
        foreach (var collection in collectionsArray)
        {
            if (!collection.controlType.Contains(controlType))
                continue;
            // A match counts even if its collection is empty, so true can come with a null sprite.
            sprite = collection.GetSprite();
            return true;
        }

        sprite = ControllerIconMapCollection.Instance.ErrorSprite;
        return false;
    }
}
