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
    public void A_folder_keeps_its_device_id_until_that_is_damaged()
    {
        string Id() => Machine.Describe(new FileStore(Folder, new PhysicalDisk())).UniqueId;
        var first = Id();
        Assert.Equal(first, Id());

        Write("device-id", "garbage");

        Assert.NotEqual(first, Id());
        Assert.Equal(first.Length, Id().Length);
    }
}
