namespace Velquarin.Quovia;

/// <summary>The menus' focus system. Outside a run it takes the input even while another system is current; during a run, none.</summary>
public sealed class MenuEventSystem : FocusSystem
{
    protected override void Process()
    {
        if (StateGame.isInGameState)
            return;

        var previous = Current;
        Current = this;
        base.Process();
        Current = previous;
    }
}
