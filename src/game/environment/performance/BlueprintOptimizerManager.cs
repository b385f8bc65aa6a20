namespace Velquarin.Quovia;

/// <summary>Gathers under its node whatever the loaded scenes' optimizers have yet to place.</summary>
public sealed class BlueprintOptimizerManager : SceneComponent
{
    public void MoveAllOptimizedBlueprintsHere()
    {
        foreach (var optimizer in Stage.Current.FindAll<BlueprintOptimizer>(includeInactive: true).Where(it => it.Node != Node).ToList())
            optimizer.Place(Node);
    }
}
