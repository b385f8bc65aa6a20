namespace Velquarin.Globalization;

/// <summary>Keeps its node only for one language, as that stands on the node's first frame.</summary>
public sealed class GlobalizedSceneNode : SceneComponent
{
    public Globalizer.Language language;

    protected override void OnFirstFrame() => Node.IsActive = language == Globalizer.selectedLanguage;
}
