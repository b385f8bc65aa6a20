/*
 * Holds the device's settings in plain fields, which the constructor fills from KeyValueStore when
 * Instance is first used. Changing a field has no effect beyond the object: Save puts the values
 * into the store and flushes it, and Apply hands the display settings to the window and the frame
 * clock. Neither calls the other, so a change that should both show now and last needs both.
 */
namespace Velquarin.Quovia;

/// <summary>The settings that belong to the device rather than to the player: the language and the display.</summary>
public sealed class LocalSettings
{
    const string LanguageKey = "selectedLanguage", VsyncKey = "vsync", FrameLimitKey = "frameLimit";
    const string WidthKey = "resolutionx", HeightKey = "resolutiony";
    const string RefreshRateKey = "refreshrate", FullScreenModeKey = "fullscreenmode";

    static LocalSettings? _instance;

    public bool vsync = true;

    /// <summary>Frames a second; -1 for the display's rate.</summary>
    public int frameLimit = FrameClock.DisplayRate;

    /// <summary>Width and height; zero leaves the choice to the window.</summary>
    public Vector2 resolution;

    public int refreshRate = 60;
    public WindowMode fullScreenMode = WindowMode.FullScreenWindow;
    public Globalizer.Language selectedLanguage = Globalizer.GetSystemLanguage();

    internal LocalSettings() => Load();

    public static LocalSettings Instance => _instance ??= new LocalSettings();

    /// <summary>
    /// Reading also writes: a missing key is stored with the default, so a different default passed
    /// later no longer counts for it.
    /// </summary>
    public static int GetInt(string key, int defaultValue)
    {
        var value = KeyValueStore.Current.Get(key, defaultValue);
        SetInt(key, value);
        return value;
    }

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => KeyValueStore.Current.Set(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Each field's present value serves as the default for its key. On construction these are the
    /// field initializers, which C# runs before the constructor's body.
    /// </summary>
    public void Load()
    {
        var language = (Globalizer.Language)GetInt(LanguageKey, (int)selectedLanguage);
        // A stored number that is None or no defined language is passed over, and the language
        // held so far stays.
        if (language != Globalizer.Language.None && Enum.IsDefined(language))
            selectedLanguage = language;

        vsync = GetBool(VsyncKey, vsync);
        frameLimit = GetInt(FrameLimitKey, frameLimit);
        // The store takes whole numbers only, so the casts here and in Save drop any fraction of a
        // width or height.
        resolution = new Vector2(GetInt(WidthKey, (int)resolution.X), GetInt(HeightKey, (int)resolution.Y));
        refreshRate = GetInt(RefreshRateKey, refreshRate);
        fullScreenMode = (WindowMode)GetInt(FullScreenModeKey, (int)fullScreenMode);
    }

    public void Save()
    {
        SetBool(VsyncKey, vsync);
        SetInt(FrameLimitKey, frameLimit);
        SetInt(LanguageKey, (int)selectedLanguage);
        SetInt(WidthKey, (int)resolution.X);
        SetInt(HeightKey, (int)resolution.Y);
        SetInt(RefreshRateKey, refreshRate);
        SetInt(FullScreenModeKey, (int)fullScreenMode);
        KeyValueStore.Current.Flush();
    }

    /// <summary>Makes the window follow the display settings.</summary>
    public void Apply()
    {
        var window = Machine.Current.Window;
        window.SetResolution(new Resolution((int)resolution.X, (int)resolution.Y, refreshRate), fullScreenMode);
        window.VSyncCount = vsync ? 1 : 0;
        // Zero and negative limits all mean the display's rate: 60 gives 60, while 0 and -5 give
        // DisplayRate.
        FrameClock.TargetRate = frameLimit > 0 ? frameLimit : FrameClock.DisplayRate;
    }
}
