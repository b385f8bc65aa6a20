namespace Velquarin.Quovia;

/// <summary>The shape of the cubemaps that are made for zones.</summary>
public static class CubeMapSettings
{
    public const int CubeSize = 256;
}
