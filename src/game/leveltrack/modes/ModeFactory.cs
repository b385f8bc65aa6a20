namespace Velquarin.Quovia;

/// <summary>Makes each section's spawn mode from the template for its play mode and difficulty.</summary>
public sealed class ModeFactory(EntityDatabase entityDatabase)
{
    readonly Dictionary<string, SpawnMode> _blueprints = [];

    public EntityDatabase entityDatabase { get; } = entityDatabase;

    public void Setup(IEnumerable<SpawnMode> templates)
    {
        _blueprints.Clear();
        foreach (var template in templates)
        {
            string key = Key(template.modeType, template.difficulty);
            if (!_blueprints.TryAdd(key, template))
                Log.Warning("Trying to add multiple spawnmodes of type: " + key);
        }
    }

    public SpawnMode? CreateSpawnOfType(ModeType modeType, Difficulty difficulty)
    {
        string key = Key(modeType, difficulty);
        if (!_blueprints.TryGetValue(key, out var template))
            Log.Warning($"Could not find mode {modeType} with difficulty: {key}");
        else if (!template.generator.IsAlive())
            Log.Info("Generator missing from mode " + key);
        else
            return template.Clone();
        return null;
    }

    static string Key(ModeType modeType, Difficulty difficulty) => $"{modeType} {difficulty}";
}
