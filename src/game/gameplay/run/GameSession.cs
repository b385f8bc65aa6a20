namespace Velquarin.Quovia;

/// <summary>What the states hand to each other about the run: its level, its player and the circumstances.</summary>
[SharedByCopies]
public sealed class GameSession
{
    public LevelDefinition levelDefinition = null!;

    /// <summary>The run was started from a level scene that was opened directly.</summary>
    public bool isInEditMode;

    public bool isInFirstBoot;

    /// <summary>The pause menu is up, or the run has ended.</summary>
    public bool isPauseState;

    public bool isPauseMenuBlocked;
    public double devStartSongAt;
    public bool devStartAtCustomTime, devSkipTierLoops, devAutoPilot;

    public GameSession()
    {
        current = this;
        OnCreated?.Invoke();
    }

    public static event Action? OnCreated;

    /// <summary>The session that was made last.</summary>
    public static GameSession? current { get; private set; }

    public PlayerSetting? player { get; private set; }

    public PlayerSetting CreatePlayer() =>
        player = player is null
            ? new()
            : throw new InvalidOperationException("Trying to create new player when we already have one.");

    public void ClearPlayer()
    {
        player?.Cleanup();
        player = null;
    }

    /// <summary>A copy of the level's chart for one run to work on.</summary>
    public ModesInTimeContainer GetModes() => levelDefinition.Modes.Copy();

    public void ResetPlayerGameSession() => player!.playerGameSession.Reset();
}
