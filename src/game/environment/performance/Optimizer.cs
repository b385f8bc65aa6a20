/*
 * Keeps one button for each entry in buttonDictionary, which also serves as the list of entries.
 * OptimizerCollection adds its entries through Instance and removes them when it is destroyed.
 * Instance has to be assigned before OnCreate runs, or the panel destroys its own node.
 */
namespace Velquarin.Quovia;

/// <summary>
/// A developer's panel with a button for each <see cref="OptimizerEntry"/>. It removes itself unless it was made the
/// instance.
/// </summary>
public sealed class Optimizer : SceneComponent
{
    public SceneNode buttonParent = null!;
    public Blueprint buttonBlueprint = null!;

    readonly Dictionary<OptimizerEntry, Button> buttonDictionary = [];

    public static Optimizer? Instance { get; set; }

    public IReadOnlyCollection<OptimizerEntry> optimizerEntries => buttonDictionary.Keys;

    public void AddOptimizerEntries(IEnumerable<OptimizerEntry> entries)
    {
        foreach (var entry in entries)
        {
            var button = buttonDictionary[entry] = buttonBlueprint.Spawn<Button>(buttonParent);
            button.Node.Name = entry.title;
            button.Clicked += entry.ToggleActive;
            // Subscribed after ToggleActive, so that the label is written from the new state.
            button.Clicked += Relabel;
            Relabel();

            // Captures this pass's own button and entry, so each click relabels the right button.
            void Relabel()
            {
                if (button.Node.GetInChildren<Label>() is var label && label.IsAlive())
                    label.Text = $"{entry.title} {entry.StateName}";
            }
        }
    }

    public void RemoveOptimizerEntries(IEnumerable<OptimizerEntry> entries)
    {
        foreach (var entry in entries)
        {
            // The button may have been destroyed already, so it is checked after its entry is
            // removed.
            if (buttonDictionary.Remove(entry, out var button) && button.IsAlive())
                button.Node.Destroy();
        }
    }

    protected override void OnCreate()
    {
        if (Instance != this)
            Node.Destroy();
    }
}
