namespace Quovia.Engine.UI;

/// <summary>Lets only one of the toggles below it be on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup : SceneComponent
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
