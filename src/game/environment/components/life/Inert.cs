namespace Velquarin.Quovia;

/// <summary>Marks a camera that once drew screen effects. It does nothing.</summary>
public sealed class PostEffectsCamera : SceneComponent;

/// <summary>Once held settings of screen effects; what is left of it does nothing.</summary>
public sealed class SESettingsCollection : SceneComponent
{
    public string remove = "me please.";
}
