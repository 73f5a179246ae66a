/*
 * Exercises ProtectedSecretStore on a real folder and looks at what it leaves there: the files
 * under "secrets" and "keys", their rights, the copies it sets aside and the warnings it gives.
 * Open() builds a new store over the same folder at each call, so a Set through one and a Get
 * through the next stand for a restart of the program. Between two such stores the tests damage
 * files or plant links, then check both the value read back and the disk.
 */
namespace Lumbrae.Desktop.Tests;

public sealed class SecretStoreTests : FolderTest
{
    private const string Secret = "open sesame";

    [Fact]
    public void A_secret_survives_a_restart_and_is_nowhere_in_the_clear()
    {
        Assert.Null(Open().Get("token"));
        // Asking for a secret that was never set must write nothing, neither a folder nor a key.
        Assert.Empty(Directory.GetFileSystemEntries(Folder));

        Open().Set("token", Secret);

        Assert.Equal(Secret, Open().Get("token"));
        Assert.All(FilesIn(""), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        // The mode is 0700: the owner may list, write and enter, and nobody else has any right.
        // Windows has no such modes to read.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(0b111_000_000, (int)File.GetUnixFileMode(Path.Combine(Folder, "keys")));

        Open().Remove("token");
        Assert.Null(Open().Get("token"));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("secrets", "")]
    [InlineData("secrets", "gar bage")]
    [InlineData("secrets", OddFiles.Pipe)]
    [InlineData("keys", "")]
    [InlineData("keys", "<key")]
    [InlineData("keys", "<key/>")]
    [InlineData("keys", OddFiles.Pipe)]
    [InlineData("keys", OddFiles.Zeros)]
    public void After_damage_a_secret_is_gone_and_a_new_one_can_be_kept(string folder, string damage)
    {
        Open().Set("token", Secret);
        // Listed before the damage and before the next store opens, because the names are needed
        // later to find each file's ".damaged" copy.
        var damaged = FilesIn(folder);
        Array.ForEach(damaged, file => Damage(file, damage));

        var store = Open();
        Assert.Null(store.Get("token"));
        store.Set("token", "new");

        Assert.Equal("new", Open().Get("token"));
        // This looks at the last warning, so neither the new save nor the read after it may log
        // anything further.
        Assert.Contains("could not be read", Warnings[^1]);
        Assert.All(damaged, file => Assert.True(Path.Exists(file + ".damaged")));
        // For an odd file the damage string only tells OddFiles what to put there, so there is no
        // text to compare with the copy.
        if (!IsOdd(damage))
            Assert.All(damaged, file => Assert.Equal(damage, File.ReadAllText(file + ".damaged")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<key")]
    [InlineData("<key/>")]
    [InlineData(OddFiles.Pipe)]
    public void A_damaged_key_costs_only_itself(string damage)
    {
        Open().Set("token", Secret);
        // The fresh GUID gives a second key file beside the one that the store made. The secret
        // does not depend on it, so its loss must not cost the secret.
        var other = Path.Combine(Folder, "keys", $"key-{Guid.NewGuid():D}.xml");
        Damage(other, damage);

        Assert.Equal(Secret, Open().Get("token"));
        Assert.Equal(
            [other + ".damaged"],
            FilesIn("keys").Where(file => file.EndsWith(".damaged", StringComparison.Ordinal))
        );
    }

    // A folder link leads to the folder "outside", and a file link to the file in it.
    [Theory]
    [InlineData("secrets", "could not be saved")]
    [InlineData("keys", "could not be saved")]
    [InlineData("secrets/token", null)]
    public void No_link_carries_a_credential_or_a_key_out_of_the_data_folder(string link, string? warning)
    {
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        var outside = Directory.CreateDirectory(Path.Combine(Folder, "outside"));
        var kept = Write("outside/kept", "kept");
        var mode = outside.UnixFileMode;
        // For "secrets/token" this makes the real folder "secrets" to hold the link; for the other
        // two it is the data folder, which exists already.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, link))!);
        File.CreateSymbolicLink(Path.Combine(data, link), link.Contains('/') ? kept : outside.FullName);

        var store = new ProtectedSecretStore(data, Warnings.Add);
        store.Set("token", Secret);

        // Where only the token is a link, the save must succeed without writing through it: the
        // secret reads back while "kept" stays as it was. Where a whole folder is a link, nothing
        // may be saved.
        Assert.Equal(warning is null ? Secret : null, new ProtectedSecretStore(data, Warnings.Add).Get("token"));
        Assert.Equal([kept], Directory.GetFileSystemEntries(outside.FullName));
        Assert.Equal(("kept", mode), (File.ReadAllText(kept), outside.UnixFileMode));
        if (warning is null)
            Assert.Empty(Warnings);
        else
            Assert.Contains("is a link", Assert.Single(Warnings, line => line.Contains(warning)));
    }

    [Fact]
    public void A_failed_save_is_logged_without_the_secret()
    {
        // A file of this name keeps the folder "secrets" from being made, so the save has to fail.
        Write("secrets", "a file in the folder's place");

        Open().Set("token", Secret);

        Assert.DoesNotContain(Secret, Assert.Single(Warnings));
    }

    private ProtectedSecretStore Open() => new(Folder, Warnings.Add);

    private static bool IsOdd(string damage) => damage is OddFiles.Pipe or OddFiles.Zeros;

    private static void Damage(string file, string damage)
    {
        if (IsOdd(damage))
            OddFiles.Put(damage, file);
        else
            File.WriteAllText(file, damage);
    }

    /// <summary>
    /// An empty name lists the whole data folder, since Path.Combine then returns Folder itself.
    /// </summary>
    private string[] FilesIn(string folder) =>
        Directory.GetFiles(Path.Combine(Folder, folder), "*", SearchOption.AllDirectories);
}
