namespace Velquarin.Quovia;

public sealed record LanguageSprite(Globalizer.Language Language, Sprite? Sprite);

/// <summary>One controller family's sprite in several languages. The first stands in for those that are missing.</summary>
public sealed class LocalizedSpriteCollection : AssetRecord
{
    public ControlType controlType;
    public List<LanguageSprite> Sprites = [];

    public Sprite? GetSprite() =>
        (Sprites.Find(static entry => entry.Language == Globalizer.selectedLanguage) ?? Sprites.FirstOrDefault())?.Sprite;
}
