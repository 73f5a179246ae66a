namespace Lumbrae.Desktop.Tests;

public sealed class DataFolderTests : FolderTest
{
    [Fact]
    public void A_folder_takes_one_game_at_a_time()
    {
        var folder = Path.Combine(Folder, "new");

        using (DataFolderLock.Take(folder))
            Assert.StartsWith(
                "Another copy",
                Assert.Throws<StartupException>(() => DataFolderLock.Take(folder)).Message
            );

        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused() =>
        Assert.Contains(
            "cannot be written",
            Assert.Throws<StartupException>(() => DataFolderLock.Take(Write("file", ""))).Message
        );

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_named_as_what_is_wrong()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "lock"));

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(Folder)).Message;

        Assert.Contains("holds a folder named \"lock\"", refusal);
        Assert.DoesNotContain("denied", refusal);
    }

    [Fact]
    public void A_lock_that_is_a_pipe_is_replaced_by_a_file()
    {
        var lockFile = Path.Combine(Folder, "lock");
        OddFiles.Put(OddFiles.Pipe, lockFile);

        DataFolderLock.Take(Folder).Dispose();

        Assert.True(RegularFile.Is(lockFile));
    }

    [Theory]
    [InlineData("kept")]
    [InlineData("new")]
    public void A_lock_that_is_a_link_is_replaced_by_a_file_of_its_own(string leadsTo)
    {
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        var kept = Write("kept", "kept");
        var lockFile = Path.Combine(data, "lock");
        File.CreateSymbolicLink(lockFile, Path.Combine(Folder, leadsTo));

        using (DataFolderLock.Take(data))
            Assert.Throws<StartupException>(() => DataFolderLock.Take(data));

        Assert.Equal([data, kept], Directory.GetFileSystemEntries(Folder).Order());
        Assert.Equal(("kept", null), (File.ReadAllText(kept), new FileInfo(lockFile).LinkTarget));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Zeros)]
    public void A_folder_keeps_its_device_id_until_that_is_damaged(string damage)
    {
        string Id() => Machine.Describe(new FileStore(Folder, new PhysicalDisk())).UniqueId;
        var first = Id();
        Assert.Equal(first, Id());

        if (damage == "garbage")
            Write("device-id", damage);
        else
            OddFiles.Put(damage, Path.Combine(Folder, "device-id"));

        Assert.NotEqual(first, Id());
        Assert.Equal(first.Length, Id().Length);
    }
}
