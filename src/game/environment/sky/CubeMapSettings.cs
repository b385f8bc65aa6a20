namespace Velquarin.Quovia;

/// <summary>The shape of the cubemaps that are made for zones.</summary>
public static class CubeMapSettings
{
    public const int CubeSize = 256;

    /// <summary>The only format with colour that textures have.</summary>
    public const TextureFormat CubeTexFormat = TextureFormat.Rgba;
}
