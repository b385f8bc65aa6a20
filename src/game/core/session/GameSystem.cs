namespace GameSystems;

/// <summary>Why a presence key names no level that can be played.</summary>
public enum PresenceError { None, IncompatiblePlatform, NoArtist, NoSong, NoDifficulty, NotAvailableOnPurpose }

/// <summary>The platform as the game sees it: the signed-in user, the online state, presence and system messages.</summary>
public abstract class GameSystem
{
    public const string InternalBuildName = "Vorrish";

    // The click or key that brings the window back must not reach a run.
    const float FocusGrace = 0.25f;

    static bool _focusLost;
    static float timeFocusGained;

    public abstract event Action<bool>? OnNetworkStateChanged;
    public abstract event Action<string>? OnCustomizedPrompt;

    /// <summary>Stays true for a moment after the focus has come back.</summary>
    public static bool focusLost
    {
        get => _focusLost || FrameClock.RealTime - timeFocusGained < FocusGrace;
        set
        {
            if (_focusLost && !value)
                timeFocusGained = (float)FrameClock.RealTime;
            _focusLost = value;
        }
    }

    public abstract bool IsInitialized { get; set; }
    public abstract bool IsLoggedInForRanking { get; set; }
    public abstract bool IsOnline { get; set; }

    /// <summary>The text id of the platform's last message.</summary>
    public abstract string SystemMessage { get; set; }

    /// <summary>Makes the platform's game system and a runner for it. It is not initialized yet.</summary>
    public static GameSystem Create()
    {
        Log.Info($"<color=orange>BuildName: \"{InternalBuildName}\"</color>\n");
        var created = new QuestGameSystem();
        DelayedAction.CreateGhost(nameof(GameSystemRunner)).Add(new GameSystemRunner { gameSystem = created });
        return created;
    }

    public abstract void Initialize();
    public abstract void Update();
    public abstract string GetPlayerName();
    public abstract string GetOnlineUserId();
    public abstract string GetLoginToSeeHighscoresStringId();
    public abstract void CheckOnlineStatus(Action<bool> callback, bool isVerbose);

    public virtual string MapKeyCodeForDisplay(Enum keyCode) => keyCode.ToString().ToLowerInvariant();

    public virtual void SetPresence_MainMenu() { }

    public virtual void SetPresence_Playing(MusicDefinition musicDefinition, Difficulty difficulty) { }

    public virtual void SetPresence_Result(string visualPercent) { }

    /// <summary>Finds the level and difficulty that a presence key names.</summary>
    public virtual bool TryGetPresenceData(
        string apiKey, out LevelDefinition? levelDefinition, out Difficulty difficulty, out PresenceError error)
    {
        (levelDefinition, difficulty, error) = (null, Difficulty.Beginner, PresenceError.IncompatiblePlatform);
        return false;
    }

    public virtual bool SetStartIdleTime(long value) => false;

    public virtual void SetEndIdleTime() { }
}
