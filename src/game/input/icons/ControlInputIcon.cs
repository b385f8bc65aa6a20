/*
 * Looks up an element's icon in the shared icon collection and puts it on the node's image, using
 * the screen version rather than the pickup one.
 */
namespace Velquarin.Quovia;

/// <summary>Shows an input element's icon on the image of its node.</summary>
public sealed class ControlInputIcon : SceneComponent
{
    Image? image;

    protected override void OnCreate() => image = Get<Image>();

    public void SetIcon(string elementIdString) => SetIcon(ControlType.OculusQuest2, elementIdString);

    public void SetIcon(ControlType controlType, string elementIdString)
    {
        // The image may be asked for before OnCreate has found it, so it is fetched here when
        // needed.
        if (!image.IsAlive())
            image = Get<Image>()!;
        image.Sprite = ControllerIconMapCollection.Instance.GetIcon(controlType, elementIdString, forPickup: false);
    }
}
