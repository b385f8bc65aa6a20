/*
 * Registers its entries with the panel once, at the first frame, and withdraws them when
 * destroyed. In between it reapplies toggled entries that are to be enforced.
 */
namespace Velquarin.Quovia;

/// <summary>Offers a scene's switchable groups to the <see cref="Optimizer"/> panel, when there is one.</summary>
public sealed class OptimizerCollection : SceneComponent
{
    public List<OptimizerEntry> toggleEntries = [];

    protected override void OnFirstFrame()
    {
        if (!Optimizer.Instance.IsAlive())
            return;
        // Initialize gathers the drawables that Apply switches, so it comes before any button can
        // be clicked.
        toggleEntries.ForEach(entry => entry.Initialize());
        Optimizer.Instance.AddOptimizerEntries(toggleEntries);
    }

    protected override void OnLateFrame()
    {
        foreach (var entry in toggleEntries)
        {
            // An entry that was never toggled is left to whatever else controls it.
            if (entry is { enforceActiveState: true, hasBeenToggled: true })
                entry.Apply();
        }
    }

    protected override void OnDestroyed()
    {
        if (Optimizer.Instance.IsAlive())
            Optimizer.Instance.RemoveOptimizerEntries(toggleEntries);
    }
}
