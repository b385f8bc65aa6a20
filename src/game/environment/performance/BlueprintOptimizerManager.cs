namespace Velquarin.Quovia;

/// <summary>Gathers under its node whatever the loaded scenes' optimizers have yet to place.</summary>
public sealed class BlueprintOptimizerManager : SceneComponent
{
    public void MoveAllOptimizedBlueprintsHere()
    {
        var optimizers = Stage.Current.FindAll<BlueprintOptimizer>(includeInactive: true);
        foreach (var optimizer in optimizers.Where(it => it.Node != Node).ToList())
            optimizer.Place(Node);
    }

    /// <summary>Has nothing to write: the places are kept in the optimizers themselves.</summary>
    public void DumpAllOptimizedBlueprintsScripts() { }
}
