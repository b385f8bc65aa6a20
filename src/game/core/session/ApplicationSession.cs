/// <summary>What the whole game shares for as long as it runs: the texts, the platform and the player's record.</summary>
public sealed class ApplicationSession
{
    const float PlatformPollInterval = 0.1f;

    static ApplicationSession? instance;

    GameSystem? platform;

    public static ApplicationSession current
    {
        get
        {
            Initialize();
            return instance!;
        }
    }

    /// <summary>The player's record. It is empty until the load state has read the save.</summary>
    public static UserData OnlineUserData => field ??= new();

    public static string OnlineUserId => current.gameSystem.GetOnlineUserId();
    public static string OnlinePlayerName => current.gameSystem.GetPlayerName();

    public StringDatabase? stringDatabase { get; set; }

    public GameSystem gameSystem
    {
        get
        {
            InitializeGameSystem();
            return platform!;
        }
    }

    public static void Initialize()
    {
        if (instance is null)
            (instance = new()).Load();
    }

    public void InitializeGameSystem()
    {
        if (platform is null)
            (platform = GameSystem.Create()).Initialize();
    }

    /// <summary>Loads the texts, and applies the stored language as soon as the platform is up.</summary>
    public void Load()
    {
        if (!stringDatabase.IsAlive())
            stringDatabase = AssetCatalog.Current.BuiltIn<StringDatabase>(nameof(StringDatabase));
        if (gameSystem.IsInitialized)
            Globalizer.selectedLanguage = LocalSettings.Instance.selectedLanguage;
        else
            DelayedAction.unscaledTime.Delay(PlatformPollInterval, Load);
    }

    /// <summary>The session has nothing of its own to store; the player's record is saved by the save state.</summary>
    public void Save() { }

    public string GetString(string id) => GetString(id, Globalizer.selectedLanguage);

    public string GetString(string id, Globalizer.Language language) =>
        stringDatabase.IsAlive() ? stringDatabase.GetFirstMatch(id, language) : "";
}
