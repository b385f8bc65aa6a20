namespace Velquarin.Quovia;

/// <summary>Shows an input element's icon on the image of its node.</summary>
public sealed class ControlInputIcon : SceneComponent
{
    Image image => field ??= Get<Image>()!;

    public void SetIcon(string elementIdString) => SetIcon(ControlType.OculusQuest2, elementIdString);

    public void SetIcon(ControlType controlType, string elementIdString) =>
        image.Sprite = ControllerIconMapCollection.Instance.GetIcon(controlType, elementIdString, forPickup: false);
}
