/*
 * Keeps the templates in a dictionary by play mode and difficulty, and hands out copies of them.
 * Setup must fill it first, as CreateSpawnOfType logs and gives null for a pair it does not find.
 */
namespace Velquarin.Quovia;

/// <summary>Makes each section's spawn mode from the template for its play mode and difficulty.</summary>
public sealed class ModeFactory(EntityDatabase entityDatabase)
{
    Dictionary<string, SpawnMode> _blueprints = [];

    public EntityDatabase entityDatabase { get; } = entityDatabase;

    public void Setup(IEnumerable<SpawnMode> templates)
    {
        _blueprints = [];
        foreach (var template in templates)
        {
            // The first template for a pair stays; a later one is only logged.
            string key = Key(template.modeType, template.difficulty);
            if (!_blueprints.TryAdd(key, template))
                Log.Warning("Trying to add multiple spawnmodes of type: " + key);
        }
    }

    public SpawnMode? CreateSpawnOfType(ModeType modeType, Difficulty difficulty)
    {
        string key = Key(modeType, difficulty);
        if (!_blueprints.TryGetValue(key, out var template))
        {
            Log.Warning($"Could not find mode {modeType} with difficulty: {key}");
            return null;
        }

        var clone = template.Clone();
        if (!clone.generator.IsAlive())
        {
            Log.Info("Generator missing from mode " + key);
            return null;
        }

        // Clone shares the template's generator, so without this copy, sections made from one
        // template would set up and clean the same generator.
        clone.generator = clone.generator.CloneGenerator();
        clone.generator.SetModeType(clone.modeType);
        return clone;
    }

    static string Key(ModeType modeType, Difficulty difficulty) => $"{modeType} {difficulty}";
}
