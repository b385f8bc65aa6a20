/*
 * Keeps a table of sounds and registers each as a record that is built from its file. Register is
 * the entry point for all audio: it lists the mixers, songs and signals before the table. Get then
 * finds a record by its bare name, and Build chooses the mixer group through Mixers.Current, so
 * the mixers must be registered before a sound is built.
 */
namespace Quovia.Content;

/// <summary>Every sound record that is not a song, listed in the catalogue under its name.</summary>
public static class Sounds
{
    /// <summary>
    /// Register and Get both add it, so callers pass "Ring" and the catalogue holds "Sound - Ring".
    /// It also keeps these keys apart from those of the songs.
    /// </summary>
    const string KeyPrefix = "Sound - ";

    /// <summary>
    /// The first text is the name that Get looks for, and the second is the file's name without its
    /// extension. Names must be unique, since they become keys.
    /// </summary>
    static readonly Sound[] All =
    [
        new("Menu Music", "menu-music") { Loops = true, IsMusic = true },
        new("Calibration", "calibration") { IsMusic = true },
        new("Logo", "logo"),

        new("MenuNavigate", "menu-navigate") { Gap = 0.03f },
        new("MenuConfirm", "menu-confirm"),
        new("MenuCancel", "menu-cancel"),
        new("MenuToggleButton", "menu-toggle-button"),
        new("ChangeDifficulty", "change-difficulty"),
        new("MenuWorldUnlock", "menu-world-unlock"),
        new("MenuResultScoreCount", "menu-result-score-count") { Gap = 0.045f },
        new("ResultCleared", "result-cleared"),
        new("ResultFailed", "result-failed"),
        new("ResultBadge", "result-badge"),

        new("PickupGood", "pickup-good") { Tag = Sfx.Pickup },
        new("PickupBad", "pickup-bad") { Gap = 0.08f },
        new("PickupLastStar", "pickup-last-star") { Tag = Sfx.LastStar },
        new("PickupCalibrate", "pickup-calibrate"),
        new("Ring", "ring"),
        new("Strum", "strum") { Tag = Sfx.BassSynth },
        new("StrumHoldStart", "strum-hold-start"),
        new("StrumHoldLoop", "strum-hold-loop") { Loops = true },
        new("StrumHoldEnd", "strum-hold-end"),
        new("HitObstacle", "hit-obstacle"),
        new("Jump", "jump"),
        new("BoostReady", "boost-ready"),
        new("BoostActivate", "boost-activate"),
        new("BoostLoop", "boost-loop") { Loops = true },
        new("BoostDeactivate", "boost-deactivate"),
        new("VO Joys", "vo-joys"),
        new("LevelUp", "level-up"),
        new("LevelDown", "level-down"),
        new("PassGate", "pass-gate"),
        new("PassEndGate", "pass-end-gate"),
    ];

    /// <summary>The record of a sound, for content that refers to it.</summary>
    public static AudioItem Get(string name) => AssetCatalog.Current.Get<AudioItem>(KeyPrefix + name);

    /// <summary>Lists the mixers, the sounds, the songs and the music's signals.</summary>
    public static void Register(AssetCatalog catalog)
    {
        Mixers.Register(catalog);
        SongRecords.Register(catalog);
        MusicSignals.Register(catalog);
        // Build is passed on and not called, so listing a sound does not read its file.
        foreach (var sound in All)
            catalog.Register(
                KeyPrefix + sound.Name, sound.Build, sound.IsMusic ? AudioModule.SongLabel : AudioModule.EffectLabel);
    }

    sealed record Sound(string Name, string File)
    {
        public bool Loops { get; init; }

        /// <summary>
        /// Decides two things that belong together: the label in the catalogue and the mixer group,
        /// and with it which of the player's volumes applies.
        /// </summary>
        public bool IsMusic { get; init; }

        /// <summary>The least time between two starts, for sounds that would otherwise pile up into a buzz.</summary>
        public float Gap { get; init; }

        /// <summary>
        /// The three tags set in the table are those that SongRecords names in each song's pickup
        /// sounds. Other sounds keep the default value.
        /// </summary>
        public Sfx Tag { get; init; }

        public AudioItem Build() => new()
        {
            Name = Name,
            audioClips = [SoundClip.FromFile(Machine.AssetPath("sounds", File + ".ogg"))],
            DefaultOutputGroup = IsMusic ? Mixers.Current.Music : Mixers.Current.Effects,
            Loop = Loops,
            minTimeBetweenSchedules = Gap,
            SfxTag = Tag,
        };
    }
}
