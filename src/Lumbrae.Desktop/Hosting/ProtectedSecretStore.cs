using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.Extensions.DependencyInjection;

namespace Lumbrae.Desktop;

/// <summary>
/// Keeps each secret in an encrypted file. The keys, which only Windows encrypts, lie in files and a folder that only
/// their owner can open.
/// </summary>
internal sealed class ProtectedSecretStore(string dataFolder, Action<string> warn) : ISecretStore
{
    private const string SecretFolder = "secrets";
    private const string KeyFolder = "keys";

    // A token and its encryption come to a few hundred bytes.
    private const int LargestSecret = 64 << 10;

    private readonly FileStore files = new(dataFolder, new PhysicalDisk());

    // Slow to load, so it waits until there is a secret to read or write.
    private IDataProtectionProvider? protection;

    public string? Get(string name)
    {
        string? secret = null;
        Attempt("read", () => secret = files.Exists(FileOf(name)) ? Unprotect(name) : null);
        return secret;
    }

    public void Set(string name, string secret) =>
        Attempt("saved", () => files.WriteText(FileOf(name), Protect(name, secret)));

    public void Remove(string name)
    {
        if (files.Exists(FileOf(name)))
            Attempt("removed", () => files.Delete(FileOf(name)));
    }

    private static string FileOf(string name) => Path.Combine(SecretFolder, name);

    private string Unprotect(string name)
    {
        var stored = files.ReadText(FileOf(name), LargestSecret);
        try
        {
            return Protector(name).Unprotect(stored);
        }
        catch (CryptographicException)
        {
            // A new secret would take its place, and a key that comes back could still open it.
            files.SetAside(FileOf(name));
            throw;
        }
    }

    private string Protect(string name, string secret)
    {
        try
        {
            return Protector(name).Protect(secret);
        }
        catch (CryptographicException)
        {
            // One damaged key would fail every save for good.
            foreach (var key in Directory.GetFiles(files.PathOf(KeyFolder), "*.xml"))
                files.SetAside(key);
            protection = null;
            return Protector(name).Protect(secret);
        }
    }

    private IDataProtector Protector(string name) => (protection ??= CreateProtection()).CreateProtector(name);

    private IDataProtectionProvider CreateProtection()
    {
        // Made, like the key files, for its owner alone; one left open by an earlier version is narrowed at start.
        var folder = new DirectoryInfo(files.CreateFolder(KeyFolder));
        var services = new ServiceCollection();
        var options = services.AddDataProtection().SetApplicationName("Lumbrae");
        services.Configure<KeyManagementOptions>(keys => keys.XmlRepository = new KeyRing(files, folder.FullName));
        if (OperatingSystem.IsWindows())
            options.ProtectKeysWithDpapi();
        var provider = services.BuildServiceProvider();
        SetAsideUnusableKeys(folder, provider.GetRequiredService<IKeyManager>());
        return provider.GetRequiredService<IDataProtectionProvider>();
    }

    // The key ring passes over a key that it cannot use, and makes a new one beside it.
    private void SetAsideUnusableKeys(DirectoryInfo folder, IKeyManager keys)
    {
        HashSet<string> usable = [.. keys.GetAllKeys().Where(IsUsable).Select(key => $"key-{key.KeyId:D}.xml")];
        foreach (var key in folder.GetFiles("key-*.xml").Where(key => !usable.Contains(key.Name)))
        {
            warn($"A key cannot be used and is set aside: {key.Name}");
            files.SetAside(key.FullName);
        }
    }

    private static bool IsUsable(IKey key)
    {
        try
        {
            return key.Descriptor is not null;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    private void Attempt(string done, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is CryptographicException || FileStore.IsFailure(error))
        {
            warn($"A credential could not be {done}: {error.Message}");
        }
    }
}
