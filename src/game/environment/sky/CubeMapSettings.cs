namespace Velquarin.Quovia;

/// <summary>The shape of the cubemaps that are made for zones.</summary>
public static class CubeMapSettings
{
    const int cubeSize = 256;

    /// <summary>The only format with colour that textures have.</summary>
    const TextureFormat cubeTexFormat = TextureFormat.Rgba;

    public static int CubeSize => cubeSize;

    public static TextureFormat CubeTexFormat => cubeTexFormat;
}
