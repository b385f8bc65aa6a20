namespace Velquarin.Quovia;

/// <summary>A section's play mode, and during a run what generates its notes.</summary>
public struct ModeSet
{
    public SpawnMode? Spawn { get; private set; }

    /// <summary>The ship has been turned for the tunnel section that follows this one.</summary>
    public bool hasAutoRotated;

    public ModeType modeType;

    public readonly string name => modeType.ToString();

    /// <summary>The section has nothing more to generate, or nothing to generate with.</summary>
    public readonly bool IsExhausted => !Spawn.IsAlive() || !Spawn.generator.IsAlive() || Spawn.generator.isExhausted;

    public readonly SteerMode SteerMode => Spawn.IsAlive() ? Spawn.generator.SteerMode : SteerMode.Roll;

    public void Setup(Player player, GameSession gameSession, MusicHandler musicHandler, bool useTiers)
    {
        if (!Spawn.IsAlive())
            Spawn = player.modeFactory.CreateSpawnOfType(modeType, player.Difficulty);
        if (Spawn.IsAlive())
            Spawn.Setup(player, gameSession, musicHandler, gameSession.levelDefinition, useTiers);
    }

    public void SetSpawnInEditor(SpawnMode spawn) => Spawn = spawn;

    public readonly void SetEnabled(bool enabled)
    {
        if (!Spawn.IsAlive())
            return;

        Spawn.enabled = enabled;
        if (enabled)
            Spawn.OnActivated();
        else
            Spawn.OnDeactivate();
    }

    public void Cleanup()
    {
        if (Spawn.IsAlive())
            Spawn.OnDeactivate();
        (Spawn, hasAutoRotated) = (null, false);
    }
}
