/*
 * Puts the local service's database into bad states and checks the error code, the data that
 * survives and the single warning. The file is locked by a second connection, marked unwritable,
 * overwritten with junk or replaced by a directory. Each test works in a ServiceFolder of its own,
 * since xunit builds a new instance of the class for every test and disposes it afterwards.
 */
using Microsoft.Data.Sqlite;

namespace Quovia.Tests;

public sealed class ServiceTroubleTests : IDisposable
{
    readonly ServiceFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_locked_database_holds_up_no_frame_warns_once_and_serves_again_when_free()
    {
        var ann = folder.Open(folder.Options("Ann") with { IsLockstep = false });
        ann.Start();
        // Without pooling, leaving the block closes the SQLite handle itself, which ends the open
        // transaction and frees the file for the last submit.
        using (var other = new SqliteConnection($"Data Source={folder.Database};Pooling=false"))
        {
            other.Open();
            other.Execute($"BEGIN EXCLUSIVE");
            var isAnswered = false;
            ann.WriteEntry("board", 1, [], _ => isAnswered = true);
            for (var frame = 0; frame < 10; frame++)
                ann.DeliverAnswers();
            Assert.False(isAnswered);
            Assert.Equal(ServiceErrorCode.StoreLocked, ann.Submit("board", 2)?.Code);
        }

        Assert.Null(ann.Submit("board", 3));
        Assert.Contains("locked", Assert.Single(folder.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_read_only_database_can_still_be_read()
    {
        // File permissions do not bind every account, but SQLite never writes to a file of a newer write version.
        const int writeVersionOffset = 18;
        folder.SignIn("Ann").Submit("board", 1);
        // SQLite knows write versions 1 and 2, so 3 rules out writing, while the read version in
        // the next byte still allows reading.
        Overwrite(writeVersionOffset, [3]);

        var ann = folder.SignIn("Ann");
        Assert.All([2, 3], score => Assert.Equal(ServiceErrorCode.StoreReadOnly, ann.Submit("board", score)?.Code));
        Assert.Equal(1, Assert.Single(ann.Board("board")).Score);
        Assert.Contains("read-only", Assert.Single(folder.Warnings), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, false), InlineData(3 * 4096, false), InlineData(0, true)]
    public void A_damaged_database_is_set_aside_and_the_user_keeps_their_id(int offset, bool whilePlaying)
    {
        var ann = folder.SignIn("Ann");
        var before = ann.User();
        var damaged = Overwrite(offset, [.. Enumerable.Repeat((byte)0xAB, 4096)]);

        // While playing, the open service meets the damage on a submit, and that score is lost.
        // Otherwise the new sign-in meets it. Either way the next submit must succeed.
        if (whilePlaying)
            Assert.Equal(ServiceErrorCode.StoreDamaged, ann.Submit("board", 1)?.Code);
        else
            ann = folder.SignIn("Ann");

        Assert.Null(ann.Submit("board", 2));
        Assert.Equal(before, Assert.Single(ann.Board("board")).User);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Folder, "service.db.damaged-*"))));
        Assert.Contains("damaged", Assert.Single(folder.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_service_that_could_not_start_answers_everything_with_an_error()
    {
        Directory.CreateDirectory(folder.Database);
        var ann = folder.Open(folder.Options("Ann"));
        Assert.True(ann.Start().IsError);
        Assert.Equal(ServiceErrorCode.NotInitialized, ann.Submit("board", 1)?.Code);
        Assert.Single(folder.Warnings);
    }

    /// <summary>
    /// Returns the whole file as written, for comparison with the copy set aside. The bytes must
    /// fit: 4096 of them at offset 12288 need a file of at least 16384 bytes.
    /// </summary>
    byte[] Overwrite(int offset, byte[] bytes)
    {
        var file = File.ReadAllBytes(folder.Database);
        bytes.CopyTo(file, offset);
        File.WriteAllBytes(folder.Database, file);
        return file;
    }
}
