namespace Velquarin.Quovia;

/// <summary>The menus' focus system. During a run it takes no input.</summary>
public sealed class MenuEventSystem : FocusSystem
{
    protected override void Interact()
    {
        if (!StateGame.isInGameState)
            base.Interact();
    }
}
