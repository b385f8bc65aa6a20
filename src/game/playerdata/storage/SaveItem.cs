/*
 * Pairs a level's JSON node with the name that ToString gives; GetLevelDefinition deserializes the
 * node anew on each call, using the caller's song lookup.
 */
namespace Velquarin.Services;

/// <summary>A user-made level as listed from the JSON store.</summary>
public sealed class SaveItem
{
    public SaveItemType type;
    public required JSONNode node;
    public required string name;

    public LevelDefinition GetLevelDefinition(Func<string, MusicDefinition?> getSongById) =>
        new LevelDefinitionSerializer().LoadLevelDefinition(node, getSongById);

    public override string ToString() => name;
}

public enum SaveItemType
{
    SavedLevel,
    Create,
}
