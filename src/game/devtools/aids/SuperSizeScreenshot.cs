/*
 * Prepares a folder on the first frame, then polls the keyboard and, on X, names a picture and
 * starts a routine that captures and saves it. If the folder can't be had, isValid stays false and
 * the key does nothing. The file name joins a running number, a random seed drawn once on the
 * first frame and the screen's shape, which is measured again for each picture.
 */
namespace Velquarin.Quovia;

/// <summary>Saves a picture of the screen, at several times its size, whenever X is pressed.</summary>
public sealed class SuperSizeScreenshot : SceneComponent
{
    // Keeps the pictures of one start from replacing those of another.
    const int Seeds = 10000;

    public int supersizeFactor = 4;
    public string picfolder = "SuperSize/";

    int number, seed;
    float width, height, aspect;
    bool isValid;

    /// <summary>The screen's shape, as it is written in file names.</summary>
    public string resolution { get; private set; } = "";

    public string screenshotName { get; private set; } = "Empty";

    public void CheckResolution()
    {
        (width, height) = (RenderSystem.ScreenSize.X, RenderSystem.ScreenSize.Y);
        aspect = width / height;
        // 1920 by 1080 gives 1.78 and so 16-9, 1080 by 1920 gives 0.56 and so 9-16; 1.5 lies in no
        // band and reaches 3-2 through the default.
        resolution = aspect switch
        {
            >= 0.5f and < 0.6f => "9-16",
            >= 0.6f and < 0.65f => "10-16",
            >= 0.65f and < 0.7f => "2-3",
            >= 0.7f and < 0.8f => "3-4",
            > 1 and < 1.4f => "4-3",
            > 1.5f and < 1.7f => "16-10",
            >= 1.7f and < 1.8f => "16-9",
            _ => "3-2",
        };
    }

    protected override void OnFirstFrame()
    {
        seed = Dice.Shared.Range(0, Seeds);
        isValid = Directory.Exists(picfolder) || TryCreateFolder();
        if (isValid)
            Log.Info("SUPERSIZE SCREENSHOT activated. Press 'X' to grab a screenshot!");
    }

    protected override void OnFrame()
    {
        if (!isValid || !InputHub.Current.Keyboard[Key.X].WasPressed)
            return;
        CheckResolution();
        Log.Info(FormattableString.Invariant($"aspect {aspect}"));
        Log.Info($"TOOK {resolution} SCREENSHOT");
        // The folder is joined as it stands, so it must end in a slash:
        // SuperSize/Screenshot_0_4821_16-9.png.
        screenshotName = FormattableString.Invariant($"{picfolder}Screenshot_{number++}_{seed}_{resolution}.png");
        StartRoutine(Save(screenshotName));
    }

    IEnumerable<Wait> Save(string path)
    {
        yield return Wait.EndOfFrame;
        // Without graphics the whole call is skipped, capture included.
        Machine.Current.Graphics?.SavePng(RenderSystem.Current.Capture(scale: supersizeFactor), path);
    }

    bool TryCreateFolder()
    {
        Log.Info($"SUPERSIZE SCREENSHOT folder {picfolder} doesn't exist. Attempting to create.");
        try
        {
            Directory.CreateDirectory(picfolder);
            Log.Info($"SUPERSIZE SCREENSHOT folder {picfolder} successfully created.");
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            // Only errors that IsFileTrouble accepts end here; others leave the method.
            Log.Error($"ERROR: SUPERSIZE SCREENSHOT folder {picfolder} NOT created. No screenshots will be saved.");
            return false;
        }
    }
}
