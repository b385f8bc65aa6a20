namespace Velquarin.Audio;

/// <summary>A simple layer beside the sound service: three channels that play clips directly.</summary>
public static partial class Audio
{
    public static readonly Channel Music = new("Music", pDontDestroyOnload: true, pPreCreateAmount: 1) { Volume = 0.6f };
    public static readonly Channel Ambience = new("Ambience", pDontDestroyOnload: true, pPreCreateAmount: 1) { Volume = 0.4f };
    public static readonly Channel Effects = new("Effects", pDontDestroyOnload: true, pPreCreateAmount: 1);
}
