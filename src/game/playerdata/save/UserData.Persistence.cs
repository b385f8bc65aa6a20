namespace Velquarin.Quovia;

public sealed partial class UserData
{
    /// <summary>The least size of a save file; a larger record makes it grow.</summary>
    public const int kSaveDataMaxSize = 65536;

    const float LoadPollSeconds = 0.1f;

    /// <summary>The bytes of the latest save.</summary>
    public static byte[]? byteBuffer;

    /// <summary>A load or a save is running.</summary>
    public bool IsBuzy;

    /// <summary>A load has ended, with or without success.</summary>
    public bool isLoaded;

    public bool LoadWasSuccessful;

    /// <summary>The file on disk could not be read into this record, so it must not simply be written over.</summary>
    internal bool ShadowsUnreadableFile { get; set; }

    /// <summary>Reads the save file, unless that has already succeeded.</summary>
    public void Load()
    {
        if (IsBuzy || (isLoaded && LoadWasSuccessful))
            return;

        IsBuzy = true;
        UserDataQuest.Load(this);
        CheckLoadWasCompleted();
    }

    public void CheckLoadWasCompleted()
    {
        if (isLoaded)
            IsBuzy = false;
        else
            DelayedAction.unscaledTime.Delay(LoadPollSeconds, CheckLoadWasCompleted);
    }

    /// <param name="simulateOldVersion">Has no effect; every caller passes false.</param>
    public void Save(Action<bool>? onComplete, bool simulateOldVersion)
    {
        if (IsBuzy)
        {
            onComplete?.Invoke(false);
            return;
        }

        IsBuzy = true;
        byteBuffer = WriteToBuffer(simulateOldVersion);
        UserDataQuest.SaveGame(this, byteBuffer, isSaved =>
        {
            // Also after a failure: the player is told once, instead of on every frame of the main menu.
            IsBuzy = isDirty = false;
            onComplete?.Invoke(isSaved);
        });
    }

    /// <summary>The bytes of a save file: the length of the object stream, the stream, and zeros.</summary>
    /// <param name="simulateOldVersion">Has no effect.</param>
    public byte[] WriteToBuffer(bool simulateOldVersion)
    {
        var stream = ObjectStreamWriter.Write(SaveEncoder.Encode(this));
        var buffer = new MemoryStream(kSaveDataMaxSize);
        using var writer = new BinaryWriter(buffer);
        writer.Write(stream.Length);
        writer.Write(stream);
        return buffer.GetBuffer();
    }

    public static UserData ReadUserData(BinaryReader reader, out bool success)
    {
        // Too short to give a length is the reader's error, which the file backend reports.
        var length = reader.ReadInt32();
        UserData? record;
        try
        {
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new InvalidDataException("The file is shorter than the record it announces.");

            record = length == 0 ? WithDefaults() : SaveDecoder.Decode(reader.ReadBytes(length));
        }
        catch (Exception error)
        {
            Log.Warning("Could not load with UserData " + error.StackTrace);
            Log.Warning(FormattableString.Invariant(
                $"UserData.ReadObject failed for UserData bytes {length} {error.Message} {error.StackTrace}"));
            success = false;
            return WithDefaults();
        }

        success = record is not null;
        return record ?? WithDefaults();
    }

    static UserData WithDefaults()
    {
        var record = new UserData();
        record.SetDefaults();
        return record;
    }

    /// <summary>Ends a load: with the content of a save file or, when that is absent or unreadable, with the defaults.</summary>
    public void DecodeBytes(ref byte[]? bytes)
    {
        if (bytes is not null
            && ReadUserData(new BinaryReader(new MemoryStream(bytes)), out var success) is var stored && success)
        {
            TakeOver(stored);
            isLoaded = LoadWasSuccessful = true;
        }
        else
        {
            EndLoadWithDefaults(success: false);
        }
    }

    internal void EndLoadWithDefaults(bool success)
    {
        SetDefaults();
        isLoaded = true;
        LoadWasSuccessful = success;
    }

    void TakeOver(UserData stored)
    {
        daily = stored.daily;
        levelScores = stored.levelScores;
        savedDay = stored.savedDay;
        settings = stored.settings;
        worldProgression = stored.worldProgression;
        prestige = stored.prestige;
        hasPlayedFirstBoot = stored.hasPlayedFirstBoot;
        numSBadges = stored.numSBadges;
        numABadges = stored.numABadges;
        difficulty = stored.difficulty;
        accumulatedScore = stored.accumulatedScore;
        joystickDeadZoneDictionary = stored.joystickDeadZoneDictionary;
        awardedAchievments = stored.awardedAchievments;
    }
}
