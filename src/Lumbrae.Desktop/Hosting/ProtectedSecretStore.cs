using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Lumbrae.Desktop;

/// <summary>Keeps each secret in an encrypted file. The keys lie in a folder that only its owner can enter.</summary>
internal sealed class ProtectedSecretStore(string dataFolder, Action<string> warn) : ISecretStore
{
    private readonly FileStore files = new(Path.Combine(dataFolder, "secrets"), new PhysicalDisk());
    private readonly string keyFolder = Path.Combine(dataFolder, "keys");

    // Slow to load, so it waits until there is a secret to read or write.
    private IDataProtectionProvider? protection;

    public string? Get(string name)
    {
        string? secret = null;
        Attempt("read", () => secret = files.Exists(name) ? Protector(name).Unprotect(files.ReadText(name)) : null);
        return secret;
    }

    public void Set(string name, string secret) => Attempt("saved", () => files.WriteText(name, Protect(name, secret)));

    public void Remove(string name)
    {
        if (files.Exists(name))
            Attempt("removed", () => files.Delete(name));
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
            foreach (var key in Directory.GetFiles(keyFolder, "*.xml"))
                File.Move(key, key + ".damaged", overwrite: true);
            protection = null;
            return Protector(name).Protect(secret);
        }
    }

    private IDataProtector Protector(string name) => (protection ??= CreateProtection()).CreateProtector(name);

    private IDataProtectionProvider CreateProtection()
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return DataProtectionProvider.Create(
            folder,
            options =>
            {
                options.SetApplicationName("Lumbrae");
                if (OperatingSystem.IsWindows())
                    options.ProtectKeysWithDpapi();
            }
        );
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
