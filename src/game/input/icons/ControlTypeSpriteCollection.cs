namespace Velquarin.Quovia;

/// <summary>Sprites by controller family; the first that shares a family with the question is the answer.</summary>
public sealed class ControlTypeSpriteCollection : ControlTypeSpriteSupplier
{
    public List<ControlTypeSprite> Sprites = [];

    public override bool TryGetSprite(ControlType controlType, out Sprite? sprite)
    {
        foreach (var pair in Sprites)
        {
            sprite = pair.sprite;
            if (pair.controlType.Contains(controlType))
                return true;
        }

        sprite = ControllerIconMapCollection.Instance.ErrorSprite;
        return false;
    }

    public readonly record struct ControlTypeSprite(ControlType controlType, Sprite? sprite);
}
