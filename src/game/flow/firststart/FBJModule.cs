namespace Velquarin.Modules;

/// <summary>The content of the first ride.</summary>
public sealed class FBJModule : ApplicationModule
{
    public required LevelDefinition FBJLevel;
    public Texture? loadingTexture;
}
