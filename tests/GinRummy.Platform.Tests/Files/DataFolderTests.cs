/*
 * Checks that DataFolder claims its folder exclusively, refuses a path it cannot use, and swaps or
 * sets aside files without losing content. The tests act through Services.Data or a DataFolder of
 * their own, then compare with what Folder reads straight from the disk. Host.Files stands between
 * the two, so a test can make a chosen operation fail or record the order of operations.
 */
namespace GinRummy.Platform.Tests;

public sealed class DataFolderTests : PlatformTest
{
    [Fact]
    public void A_folder_serves_one_copy_of_the_game_at_a_time()
    {
        var files = Folder.List();

        var error = Assert.Throws<StartupException>(() => new DataFolder(Folder.Root, Host.Files));
        Assert.Contains("Another copy", error.Message);
        Assert.Equal(files, Folder.List());

        // The claim lasts until the services are disposed; opening the folder before that would
        // throw as above.
        Services.Dispose();
        using var next = new DataFolder(Folder.Root, Host.Files);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused()
    {
        // A plain file stands where the parent folder would have to be, so creation fails whatever
        // the user's permissions.
        var beneathAFile = Path.Combine(Folder.Write("file", ""), "data");

        var error = Assert.Throws<StartupException>(() => new DataFolder(beneathAFile, Host.Files));

        Assert.Contains("cannot be written", error.Message);
    }

    [Fact]
    public void A_new_folder_is_created_and_its_files_can_be_replaced()
    {
        using var data = new DataFolder(Folder.PathOf("new/deep"), new DiskFileSystem());
        Assert.Null(data.Read("profile"));

        data.Replace("profile", [1, 2, 3]);
        // The second content is shorter, so bytes left over from the first would show up as extra
        // elements.
        data.Replace("profile", [4]);

        Assert.Equal([4], data.Read("profile"));
    }

    [Theory]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.FlushToDisk)]
    [InlineData(FileOperation.Move)]
    public void A_failed_replacement_leaves_the_old_file_and_nothing_else(FileOperation failing)
    {
        Folder.Write("profile", "old");
        var files = Folder.List();
        Host.Files.Fail(failing);

        Assert.Throws<IOException>(() => Services.Data.Replace("profile", [1, 2, 3, 4]));

        Assert.Equal("old", Folder.Read("profile"));
        // An equal listing shows that the temporary file is gone too.
        Assert.Equal(files, Folder.List());
    }

    [Fact]
    public void A_replacement_is_on_the_disk_before_it_takes_the_old_file_s_place_and_its_folder_after()
    {
        List<(FileOperation, string)> done = [];
        Host.Files.FailsWhen = (operation, path) =>
        {
            done.Add((operation, Path.GetRelativePath(Folder.Root, path)));
            // False lets the operation go ahead, so the hook merely records it.
            return false;
        };

        Services.Data.Replace("profile", [1, 2, 3, 4]);

        (FileOperation, string)[] expected =
        [
            (FileOperation.Write, "profile.tmp"),
            (FileOperation.FlushToDisk, "profile.tmp"),
            (FileOperation.Move, "profile.tmp"),
            (FileOperation.FlushFolderToDisk, "."),
        ];
        // Flushing the content before the move keeps a crash from leaving the final name on an
        // incomplete file; flushing the folder afterwards makes the rename itself last.
        Assert.Equal(expected, done);
    }

    [Fact]
    public void A_file_set_aside_is_never_overwritten()
    {
        Folder.Write("profile", "first");
        var first = Services.Data.SetAside("profile");
        Folder.Write("profile", "second");
        var second = Services.Data.SetAside("profile");

        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.Null(Services.Data.Read("profile"));
    }
}
