/*
 * Runs the real program through GameProcess and judges it from outside, by its exit code, its
 * standard error and the files it leaves. Bad arguments must end with code 2, a missing display or
 * too old an OpenGL with 1, and a SIGTERM with 0. Tests that need a window first start a
 * VirtualScreen and pass on its display.
 */
namespace Quovia.Tests;

public class ExecutableTests
{
    [Theory]
    [InlineData("--loud", "--loud"), InlineData("--user ../other", "user name"), InlineData("--user ", "user name")]
    [InlineData("--scene nowhere", "nowhere"), InlineData("--data-dir", "--data-dir")]
    public void A_bad_command_line_gives_one_clear_line_and_touches_nothing(string arguments, string mention)
    {
        // Splitting at spaces turns "--user " into two arguments, the second of them empty, so an
        // empty name is tried too.
        using var game = new GameProcess(null, arguments.Split(' '));
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(mention, Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Empty(game.Home.GetFileSystemInfos());
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var game = new GameProcess(null, []);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display, [], ("MESA_GL_VERSION_OVERRIDE", "3.1"));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void It_runs_without_a_sound_device_or_readable_settings_and_closes_cleanly_on_SIGTERM()
    {
        var data = Directory.CreateTempSubdirectory("quovia-");
        var folder = data.CreateSubdirectory("Åsa_2").FullName;
        File.WriteAllText(Path.Combine(folder, KeyValueStore.FileName), "{ damaged");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen.Display,
            ["--windowed", "--verbose", "--scene", "gallery", "--data-dir", data.FullName, "--user", "Åsa_2"],
            ("SDL_AUDIO_DRIVER", "none"));

        // The search blocks until the window is visible, and the key goes to whatever has the
        // focus, so this order matters.
        screen.Do("search --sync --onlyvisible --name Quovia windowfocus --sync sleep 0.5");
        screen.Do("key Return");
        game.WaitFor("Gallery: spin");

        Assert.Equal(0, game.Terminate());
        // The exit wait in Terminate has drained standard error, so the list is complete here.
        Assert.Equal(["Warning", "Warning"], game.Errors.Select(line => line.Split(':')[0]));
        Assert.Contains("Gallery: spin", File.ReadAllText(Path.Combine(folder, LogFile.FileName)), StringComparison.Ordinal);
        data.Delete(recursive: true);
    }
}
