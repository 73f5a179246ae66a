namespace Lumbrae.Desktop.Tests;

public sealed class SecretStoreTests : FolderTest
{
    private const string Secret = "open sesame";

    [Fact]
    public void A_secret_survives_a_restart_and_is_nowhere_in_the_clear()
    {
        Assert.Null(Open().Get("token"));
        Assert.Empty(Directory.GetFileSystemEntries(Folder));

        Open().Set("token", Secret);

        Assert.Equal(Secret, Open().Get("token"));
        Assert.All(FilesIn(""), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(0b111_000_000, (int)File.GetUnixFileMode(Path.Combine(Folder, "keys")));

        Open().Remove("token");
        Assert.Null(Open().Get("token"));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("secrets", "")]
    [InlineData("secrets", "gar bage")]
    [InlineData("keys", "")]
    [InlineData("keys", "<key")]
    [InlineData("keys", "<key/>")]
    public void After_damage_a_secret_is_gone_and_a_new_one_can_be_kept(string folder, string damage)
    {
        Open().Set("token", Secret);
        Array.ForEach(FilesIn(folder), file => File.WriteAllText(file, damage));

        var store = Open();
        Assert.Null(store.Get("token"));
        store.Set("token", "new");

        Assert.Equal("new", Open().Get("token"));
        Assert.Contains("could not be read", Assert.Single(Warnings));
    }

    [Fact]
    public void A_failed_save_is_logged_without_the_secret()
    {
        Write("secrets", "a file in the folder's place");

        Open().Set("token", Secret);

        Assert.DoesNotContain(Secret, Assert.Single(Warnings));
    }

    private ProtectedSecretStore Open() => new(Folder, Warnings.Add);

    private string[] FilesIn(string folder) =>
        Directory.GetFiles(Path.Combine(Folder, folder), "*", SearchOption.AllDirectories);
}
