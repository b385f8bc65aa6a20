namespace Velquarin.Quovia;

/// <summary>The shape of the cubemaps that are made for zones.</summary>
public static class CubeMapSettings
{
    const int cubeSize = 256;

    // A reflection has no use for an alpha channel.
    const TextureFormat cubeTexFormat = TextureFormat.Rgb;

    public static int CubeSize => cubeSize;

    public static TextureFormat CubeTexFormat => cubeTexFormat;
}
