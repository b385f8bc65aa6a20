namespace Velquarin.Audio;

/// <summary>Small helpers of the channels.</summary>
public static class AudioUtil
{
    public static T GetOrAddComponent<T>(SceneNode node) where T : SceneComponent, new() => node.GetOrAddComponent<T>();
}
