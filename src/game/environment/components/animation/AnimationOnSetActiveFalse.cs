namespace Velquarin.Quovia;

/// <summary>Lets a clip's cue switch its node off.</summary>
public sealed class AnimationOnSetActiveFalse : SceneComponent
{
    public void OnSetActiveFalse() => Node.IsActive = false;
}
