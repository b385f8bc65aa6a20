/*
 * Covers the native-library layer where loading can go wrong: the wrapper when its library does
 * not load, and the loader's choice of folder for a relative name. The wrapper reports failure
 * through its return values and the log, so its test checks both.
 */
namespace Quovia.Tests;

public class NativeInputTests : StageTest
{
    delegate int VersionNumber();

    [Fact]
    public void Without_its_library_the_wrapper_says_so_and_reads_no_buttons()
    {
        using var wrapper = new NativeInputWrapper();
        Assert.Equal((false, 0u), (wrapper.IsInitialized, wrapper.GetButtonsState(0)));
        Assert.Equal(["Error: loading NativeInput .dll", "Error: .dll is not loaded"],
            Logged.Problems.Select(entry => entry.Text));
    }

    [Fact]
    public void A_library_is_found_beside_the_program_and_never_in_the_working_folder()
    {
        var library = Path.GetRelativePath(AppContext.BaseDirectory,
            Directory.EnumerateFiles(AppContext.BaseDirectory, "libe_sqlite3.*", SearchOption.AllDirectories).First());
        // The planted file is a copy of a library that does load from its own place, so the zero
        // handle below comes from where the loader looks and not from a bad file.
        File.Copy(Path.Combine(AppContext.BaseDirectory, library), Path.Combine(Machine.Current.DataFolder, "planted.dll"));
        var workingFolder = Environment.CurrentDirectory;
        Environment.CurrentDirectory = Machine.Current.DataFolder;
        var (planted, module) = (NativeDll.LoadLibrary("./planted.dll"), NativeDll.LoadLibrary("./" + library));
        // The working folder is shared by the whole process, so it is put back before an assertion
        // can throw.
        Environment.CurrentDirectory = workingFolder;

        Assert.Equal(0, planted);
        Assert.True(NativeDll.GetFunctionDelegate<VersionNumber>(module, "sqlite3_libversion_number")!() > 3_000_000);
        Assert.Null(NativeDll.GetFunctionDelegate<VersionNumber>(module, "GetButtons"));
        NativeDll.FreeLibrary(module);
    }
}
