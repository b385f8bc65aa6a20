/*
 * Checks that stored values reach the disk and that an unreadable file or value falls back to the
 * caller's default.
 */
namespace Quovia.Tests;

public class KeyValueStoreTests : StageTest
{
    [Fact]
    public void Values_outlast_the_store_once_flushed()
    {
        KeyValueStore.Current.Set("vsync", 0);
        KeyValueStore.Current.Flush();

        // A new store has nothing but the file to read from, and the default of 1 differs from the
        // stored 0, so a lost value would show.
        Assert.Equal(0, new KeyValueStore().Get("vsync", 1));
    }

    [Theory]
    [InlineData(""), InlineData("{\"vsync\": 0"), InlineData("[0]"), InlineData("{\"vsync\": \"off\"}")]
    [InlineData("{\"vsync\": 1e99}")]
    public void A_damaged_store_gives_one_warning_and_the_defaults(string text)
    {
        SafeFile.Write(Path.Combine(Machine.Current.DataFolder, KeyValueStore.FileName), text);

        Assert.Equal(1, KeyValueStore.Current.Get("vsync", 1));
        Assert.Single(Logged.Problems);
    }
}
