/// <summary>The name hashes of the sounds that the game's code plays by itself.</summary>
public static class AudioShortcut
{
    /// <summary>
    /// Must stay above the hash fields: static initializers run in textual order, and each Hash
    /// call writes to this table, which would otherwise still be null.
    /// </summary>
    static readonly Dictionary<int, string> texts = [];

    /// <summary>
    /// The record must be named "Menu Music" to match; "IdleMusic" is only what the log shows.
    /// </summary>
    public static readonly int SONG_IDLE = Hash("Menu Music", shownAs: "IdleMusic");
    public static readonly int SONG_TOVAK = Hash("Tovak - Pellmoor feat. Rannik - Osvel-remix");
    public static readonly int SFX_TICK = Hash("Tick");
    public static readonly int SFX_COWBELL = Hash("Cowbell");
    public static readonly int SFX_BOOST_READY = Hash("BoostReady");
    public static readonly int SFX_BOOST_ACTIVATE = Hash("BoostActivate");
    public static readonly int SFX_BOOST_LOOP = Hash("BoostLoop");
    public static readonly int SFX_BOOST_DEACTIVATE = Hash("BoostDeactivate");
    public static readonly int SFX_PASS_END_GATE = Hash("PassEndGate");
    public static readonly int SFX_MENU_RESULT_SCORE_COUNT = Hash("MenuResultScoreCount");
    public static readonly int SFX_MENU_NAVIGATE = Hash("MenuNavigate");
    public static readonly int SFX_MENU_TOGGLE_BUTTON = Hash("MenuToggleButton");
    public static readonly int SFX_MENU_CONFIRM = Hash("MenuConfirm");
    public static readonly int SFX_MENU_CANCEL = Hash("MenuCancel");
    public static readonly int SFX_MENU_VR_HOVER = Hash("MenuVRHover");
    public static readonly int SFX_MENU_WORLD_UNLOCK = Hash("MenuWorldUnlock");
    /// <summary>
    /// The hashed name has no "Menu" in it, so it cannot be derived from the field's name.
    /// </summary>
    public static readonly int SFX_MENU_CHANGE_DIFFICULTY = Hash("ChangeDifficulty");
    public static readonly int SFX_STRUM = Hash("Strum");
    public static readonly int SFX_STRUM_HOLD_START = Hash("StrumHoldStart");
    public static readonly int SFX_STRUM_HOLD_END = Hash("StrumHoldEnd");
    public static readonly int SFX_STRUM_HOLD_LOOP = Hash("StrumHoldLoop");
    public static readonly int SFX_PICKUP_GOOD = Hash("PickupGood");
    public static readonly int SFX_PICKUP_BAD = Hash("PickupBad");
    public static readonly int SFX_PICKUP_LAST_STAR = Hash("PickupLastStar");
    public static readonly int SFX_PICKUP_CALIBRATE = Hash("PickupCalibrate");
    public static readonly int SFX_MULTIPLAYER_SHIP_IN = Hash("MultiplayerShipIn");
    public static readonly int SFX_MULTIPLAYER_SHIP_OUT = Hash("MultiplayerShipOut");
    public static readonly int SFX_VO_JOYS = Hash("VO Joys");
    public static readonly int CHEAT_CODE_COMPLETE = Hash("CheatCodeComplete");

    /// <summary>The text that stands for a built-in sound in the log; empty for any other hash.</summary>
    public static string GetHash(int hash) => texts.GetValueOrDefault(hash, "");

    /// <summary>
    /// For a hash that is not built in, nothing follows the equals sign.
    /// </summary>
    public static void DumpNameHash(int hash) => Log.Info(FormattableString.Invariant($"NameHash {hash} = {GetHash(hash)}"));

    /// <summary>
    /// Uses the same hash as AudioItem.nameHash, so a field equals the nameHash of the record with
    /// exactly this name. Changing the text here without renaming the record breaks the match.
    /// </summary>
    static int Hash(string soundName, string? shownAs = null)
    {
        int hash = AudioItem.HashOf(soundName);
        // The indexer overwrites: if two names shared a hash, the later text would win, where Add
        // would throw and make the whole class unusable.
        texts[hash] = shownAs ?? soundName;
        return hash;
    }
}
