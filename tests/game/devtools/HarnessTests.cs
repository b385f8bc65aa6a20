/*
 * Runs the development tools on a stage whose graphics device is replaced by SmallDevice, then
 * judges them by the files they write, the lines they log and the exceptions they raise. Pictures
 * are stored as text giving their size, so reading a file back is enough to check a screenshot.
 */
namespace Quovia.Tests;

public sealed class HarnessTests() : StageTest(folder => new() { DataFolder = folder, Graphics = new SmallDevice() })
{
    // Four times 320x180 fits the device's limit of 2048. Four times 1080x1920 would be 7680 high,
    // so the picture is scaled until its longer side is 2048, and the width becomes 1080 * 2048 /
    // 1920 = 1152.
    [Theory]
    [InlineData(320, 180, "16-9", "1280x720"), InlineData(1080, 1920, "9-16", "1152x2048")]
    [InlineData(300, 200, "3-2", "1200x800")]
    public void A_screenshot_is_four_times_the_screen_or_all_the_device_can(int width, int height, string shape, string size)
    {
        Host.Window.Resize(width, height);
        var tool = Place(new SuperSizeScreenshot { picfolder = Path.Combine(Machine.Current.DataFolder, "Pictures/") });
        // Pictures are numbered from zero, so after two of them the last name carries a 1. Both
        // must remain as separate files.
        for (int picture = 0; picture < 2; picture++)
        {
            Host.Input.Tap(Key.X);
            Host.Step(2);
        }
        Assert.Matches($@"Pictures/Screenshot_1_\d+_{shape}\.png$", tool.screenshotName);
        Assert.Equal([size, size], Directory.GetFiles(tool.picfolder).Select(File.ReadAllText));
    }

    [Fact]
    public void Without_its_folder_the_screenshot_tool_says_so_and_takes_none()
    {
        string file = Path.Combine(Machine.Current.DataFolder, "file");
        // An ordinary file occupies the place where the folder should be, so creating the folder
        // is bound to fail.
        File.WriteAllText(file, "");
        var tool = Place(new SuperSizeScreenshot { picfolder = file + "/" });
        Host.Input.Tap(Key.X);
        Host.Step(2);
        Assert.Contains("NOT created", Assert.Single(Logged.Problems).Text);
        Assert.Equal("Empty", tool.screenshotName);
    }

    [Fact]
    public void The_scheduler_harness_logs_in_order_and_counts_every_entry()
    {
        Place(new DelayedTest { countMax = 50 });
        Host.RunFor(11);
        var lines = Logged.Entries.ConvertAll(entry => entry.Text);
        // The lettered lines have a space as their second character, which sets them apart from
        // the count lines. Joining their first letters shows the order in which they were logged.
        Assert.Equal("ABCDEFG", string.Concat(lines.Where(line => line[1] == ' ').Select(line => line[0])));
        Assert.Contains(lines, line => line.StartsWith("Added 150/50", StringComparison.Ordinal));
    }

    [Fact]
    public void The_chain_example_ends_after_three_rounds_with_the_camera_back_home()
    {
        // The example sits on the tagged main camera, which it moves. Ten seconds are enough for
        // its three rounds, after which the camera is at the origin again and the 25 cubes remain.
        var camera = Place(Node("Camera", new Camera(), new Example()).Tagged(Camera.MainTag));
        Host.RunFor(10);
        Assert.Equal(["BEGIN", "iteration: 1", "iteration: 2", "iteration: 3"], Logged.Entries.Select(entry => entry.Text));
        Assert.Equal((Vector3.Zero, 25), (camera.Position, Host.Stage.FindAll<MeshDrawable>().Count()));
    }

    [Fact]
    public void The_chain_example_without_a_main_camera_builds_its_cubes_and_then_fails()
    {
        Place(new Example());
        Host.RunFor(3);
        // The missing camera is felt after "BEGIN" and the cubes but before the first round, so
        // there is one exception and no iteration line.
        Assert.IsType<NullReferenceException>(Assert.Single(TakeExceptions()));
        Assert.Equal(["BEGIN"], Logged.Entries.Select(entry => entry.Text));
        Assert.Equal(25, Host.Stage.FindAll<MeshDrawable>().Count());
    }

    [Theory]
    [InlineData("Tune", "Tune", null), InlineData("Unheard", null, typeof(NullReferenceException))]
    public void The_catalogue_harness_reads_the_catalogue_before_it_loads_and_names_its_clip_or_fails_without_one(
        string reference, string? logged, Type? thrown)
    {
        // Tune is the name registered here. Asking for Unheard gives no clip, and the harness
        // throws before it can log a clip's name.
        AssetCatalog.Current.AddToCatalogue(catalogue => catalogue.Register("Tune", () => SoundClip.FromSamples("Tune", [0])));
        Place(new AssetCatalogDev { assetReference = reference });
        Host.RunFor(0.5);
        Assert.Equal(thrown is null ? [] : [thrown], TakeExceptions().Select(exception => exception.GetType()));
        Assert.Equal(logged is null ? [] : [logged], Logged.Entries.Select(entry => entry.Text));
    }

    /// <summary>Saves a picture's size in place of the picture.</summary>
    sealed class SmallDevice : IGraphicsDevice
    {
        public int ObjectCount => 0;
        /// <summary>
        /// The cap that decides the size of the portrait screenshot.
        /// </summary>
        public int LargestPicture => 2048;

        public void Draw(RenderFrame frame) { }

        public void Prepare(RenderFrame rehearsal) { }

        /// <summary>
        /// Passes on just the requested size, which SavePng later writes out.
        /// </summary>
        public Texture Capture(RenderFrame frame) => new(frame.Width, frame.Height);

        public void SavePng(Texture picture, string path) => File.WriteAllText(path, $"{picture.Width}x{picture.Height}");
    }
}
